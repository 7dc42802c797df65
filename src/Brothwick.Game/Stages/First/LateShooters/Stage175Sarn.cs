using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.First.LateShooters;

/// <summary>After five seconds the left bar slides out to the screen's left edge.</summary>
public sealed class Stage175Sarn : Component
{
    [Setting]
    private SceneObject? _leftBar;

    protected override void OnStart()
    {
        var sequence = Tweens.Sequence().SetTarget(this);
        sequence.AppendInterval(5f);
        sequence.AppendCallback(() =>
        {
            if (_leftBar.Exists())
                _leftBar.Transform.MoveXTo(-3f, 0.5f).SetTarget(this);
        });
    }

    protected override void OnDestroyed() => Tweens.Kill(this);
}
