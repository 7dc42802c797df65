using Brothwick.Platform.Hosting;
using Brothwick.Platform.Timing;

namespace Brothwick.Platform.Tweening;

/// <summary>
/// Steps every tween that no sequence drives: scaled and unscaled ones after the frame hooks,
/// physics-step ones in each fixed step. Tweens made during a pass wait for the next one.
/// </summary>
public sealed class TweenSystem : EngineSystem
{
    private readonly List<Tween> _tweens = new();

    internal int Count => _tweens.Count;

    internal void Add(Tween tween) => _tweens.Add(tween);

    /// <summary>Stops stepping a tween that a sequence has taken over.</summary>
    internal void Forget(Tween tween) => _tweens.Remove(tween);

    public override void AfterFrame()
    {
        Step(UpdateKind.Scaled, Clock.FrameDeltaTime);
        Step(UpdateKind.Unscaled, Clock.UnscaledDeltaTime);
        Sweep();
    }

    public override void PhysicsStep()
    {
        Step(UpdateKind.PhysicsStep, Clock.FixedDeltaTime);
        Sweep();
    }

    public override void Reset() => _tweens.Clear();

    internal void Step(UpdateKind kind, float delta)
    {
        var n = _tweens.Count;
        for (var i = 0; i < n && i < _tweens.Count; i++)
        {
            var t = _tweens[i];
            if (t.Kind == kind)
                t.Advance(delta);
        }
    }

    internal void KillWhere(Func<Tween, bool> match, bool complete)
    {
        // A copy: completing a tween can run callbacks that make or kill others.
        foreach (var t in _tweens.ToArray())
            if (t.IsActive() && match(t))
                t.Kill(complete);
        Sweep();
    }

    internal void Sweep() => _tweens.RemoveAll(static t => !t.IsActive());
}
