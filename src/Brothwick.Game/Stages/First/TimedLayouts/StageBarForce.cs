using Brothwick.Game.Stages.Shared;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.TimedLayouts;

/// <summary>A springy bar: the first noodle tip that enters its trigger kicks the whole noodle up and to the left.</summary>
public sealed class StageBarForce : Component
{
    private static readonly Vector2 MiddleKick = new(-150f, 600f);
    private static readonly Vector2 Kick = new(-130f, 430f);

    private bool _shouldActive;

    protected override void OnStart() => _shouldActive = true;

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (!_shouldActive || !StageOps.IsTip(other))
            return;
        _shouldActive = false;
        var noodle = other.Transform.Parent;
        if (noodle is null)
            return;
        KickAll(noodle.SceneObject.GetComponentsInChildren<Body2D>());
    }

    /// <summary>The middle body gets the harder kick, so the noodle flies folded rather than spinning.</summary>
    internal static void KickAll(IReadOnlyList<Body2D> bodies)
    {
        var middle = bodies.Count / 2;
        for (var i = 0; i < bodies.Count; i++)
            bodies[i].AddForce(i == middle ? MiddleKick : Kick);
    }
}
