using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Timing;

namespace Brothwick.Playtest.Players.Plans.Gimmicks;

/// <summary>
/// For stages that throw the noodle (flippers, bats): watches the whole noodle rather than its
/// lowest tip, and aims the cup at where the middle of the noodle will come down, judging the
/// arc from its average speed; before a noodle is seen it follows the rehearsal.
/// </summary>
[StagePlan("any", 30)]
public sealed class ArcCatchPlayer(Plan? plan) : SteeringPlayer
{
    protected override float? TargetX(Brothwick.Game.Core.Cylinder.UdonCylinder cylinder)
    {
        var mouth = WorldView.MouthY(cylinder);
        float? best = null;
        var bestTime = float.MaxValue;
        foreach (var udon in WorldView.RealNoodles())
        {
            if (Middle(udon) is not { } m)
                continue;
            var t = WorldView.TimeToReach(m.position, m.velocity, mouth) ?? float.MaxValue;
            if (t >= bestTime)
                continue;
            bestTime = t;
            best = m.position.X + m.velocity.X * t;
        }
        if (best is not null)
            return Math.Clamp(best.Value, -2.55f, 2.55f);
        return plan?.NextX(Clock.Time);
    }

    /// <summary>The average place and speed of the noodle's tips still outside the cup.</summary>
    private static (Vector2 position, Vector2 velocity)? Middle(Udon udon)
    {
        var p = Vector2.Zero;
        var v = Vector2.Zero;
        var n = 0;
        foreach (var f in udon.GetComponentsInChildren<UdonFragment>())
        {
            if (f.IsDisplayType || f.IsGoal || f.GetComponent<Body2D>() is not { } body)
                continue;
            p += body.Position;
            v += body.Velocity;
            n++;
        }
        return n == 0 ? null : (p / n, v / n);
    }
}
