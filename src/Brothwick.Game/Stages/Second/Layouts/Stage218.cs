/*
 * A sequence tied to this component waits, then Drop moves the noodle to a random x and activates
 * it; destroying the stage cancels the wait.
 */
using Brothwick.Game.Foundation.Util;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.Second.Layouts;

/// <summary>After 2.5 s the dry noodle turns up somewhere across the middle and drops.</summary>
public sealed class Stage218 : Component
{
    [Setting]
    private SceneObject? UdonHard;

    protected override void OnStart() => Tweens.Sequence().AppendInterval(2.5f).AppendCallback(Drop).SetTarget(this);

    private void Drop()
    {
        if (!UdonHard.Exists())
            return;
        var p = UdonHard.Transform.Position;
        // Placed before it is activated, so it first shows at its new x; the height is kept.
        UdonHard.Transform.Position = new Vector3(GameRandom.Range(-1.5f, 1.5f), p.Y, 0f);
        UdonHard.SetActive(true);
    }

    protected override void OnDestroyed() => Tweens.Kill(this);
}
