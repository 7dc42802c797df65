using Brothwick.Game.Gimmicks.Decoys;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.Second.Layouts;

/// <summary>
/// A firework shell rises and bursts into noodle sparks; one spark of the outer ring, chosen at
/// the start, is swapped for the real noodle.
/// </summary>
public sealed class Stage116 : Component
{
    private static readonly Vector3 BurstPoint = new(0.06f, 1.06f, 0f);

    [Setting]
    private SceneObject? _fireWorkCore;

    [Setting]
    private List<FireworldRealUdon> _realUdones = new();

    /// <summary>Which entry of the list the draw made real: entries 6 to 23 only.</summary>
    public static int RealIndex(int draw) => draw % 18 + 6;

    protected override void OnStart()
    {
        var index = RealIndex(GameRandom.Range(0, 100));
        if (index < _realUdones.Count)
            _realUdones[index].Enabled();
        if (!_fireWorkCore.Exists())
            return;
        var core = _fireWorkCore;
        var sequence = Tweens.Sequence().AppendInterval(2f).Append(core.Transform.MoveTo(BurstPoint, 0.5f)).AppendInterval(0.5f);
        if (core.GetComponent<SpriteRenderer>() is { } sprite)
            sequence.Append(sprite.FadeTo(0f, 0.05f));
        sequence.SetTarget(this);
    }

    protected override void OnDestroyed() => Tweens.Kill(this);
}
