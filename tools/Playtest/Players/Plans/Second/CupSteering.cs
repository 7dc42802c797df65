using Brothwick.Game.Core.Cylinder;
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Core.Flow;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Timing;

namespace Brothwick.Playtest.Players.Plans.Second;

/// <summary>What the second series' players share: taking the cup to an x, and judging a noodle's fall.</summary>
public static class CupSteering
{
    /// <summary>
    /// Drags one frame's worth toward the x, a little short of the whole gap (the cup lags the finger
    /// by a step, and in slowed time covers less ground a frame); returns whether the cup is there.
    /// </summary>
    public static bool Toward(Hand hand, UdonCylinder cylinder, float x, float tolerance = 0.03f)
    {
        hand.Down();
        var dx = Math.Clamp(x, -2.55f, 2.55f) - cylinder.Transform.Position.X;
        if (MathF.Abs(dx) < tolerance)
            return true;
        hand.MoveBy(new Vector2(dx * 0.7f * MathF.Min(1f, Clock.TimeScale) * WorldView.PixelsPerUnit, 0f));
        return false;
    }

    /// <summary>The tips of a noodle that can still be caught: not connectors, not in the goal yet.</summary>
    public static IEnumerable<(Vector2 position, Vector2 velocity)> Tips(Udon udon)
    {
        foreach (var f in udon.GetComponentsInChildren<UdonFragment>())
        {
            if (f.IsDisplayType || f.IsGoal)
                continue;
            var p = f.Transform.Position;
            yield return (new Vector2(p.X, p.Y), f.GetComponent<Body2D>()?.Velocity ?? Vector2.Zero);
        }
    }

    /// <summary>Where the noodle's middle will be when its lowest tip reaches the cup's mouth, and how soon.</summary>
    public static (float x, float time)? Landing(Udon udon, UdonCylinder cylinder)
    {
        var tips = Tips(udon).ToList();
        if (tips.Count == 0)
            return null;
        var low = tips.MinBy(t => t.position.Y);
        var centre = tips.Aggregate(Vector2.Zero, (s, t) => s + t.position) / tips.Count;
        var velocity = tips.Aggregate(Vector2.Zero, (s, t) => s + t.velocity) / tips.Count;
        var t = WorldView.TimeToReach(low.position, velocity, WorldView.MouthY(cylinder)) ?? float.MaxValue;
        return (centre.X + velocity.X * MathF.Min(t, 1.5f), t);
    }

    /// <summary>Whether the noodle is already going in: low at the mouth and over the cup.</summary>
    public static bool IsGoingIn(Udon udon, UdonCylinder cylinder)
    {
        var mouth = WorldView.MouthY(cylinder);
        var cx = cylinder.Transform.Position.X;
        return Tips(udon).Any(t => t.position.Y < mouth + 0.25f && MathF.Abs(t.position.X - cx) < 0.6f);
    }

    /// <summary>Whether the noodle has been let go: its tips move down faster than a hanging one sways.</summary>
    public static bool IsFalling(Udon udon, float speed = 1.2f)
    {
        var tips = Tips(udon).ToList();
        return tips.Count > 0 && tips.Average(t => t.velocity.Y) < -speed;
    }

    /// <summary>The real noodle that will come down first, with where it will land.</summary>
    public static (Udon udon, float x, float time)? First(UdonCylinder cylinder, Func<Udon, bool>? which = null)
    {
        (Udon, float, float)? best = null;
        foreach (var udon in WorldView.RealNoodles())
        {
            if (which is not null && !which(udon))
                continue;
            if (Landing(udon, cylinder) is not { } l)
                continue;
            if (best is null || l.time < best.Value.Item3)
                best = (udon, l.x, l.time);
        }
        return best;
    }

    public static bool IsPlaying => GameManager.Instance?.IsPlayingGame ?? false;
}
