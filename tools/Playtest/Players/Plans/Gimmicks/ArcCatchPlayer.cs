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
public sealed class ArcCatchPlayer(Plan? plan) : IPlayer
{
    private readonly Hand _hand = new();

    public void Frame()
    {
        if (!WorldView.IsPlaying)
        {
            _hand.Up();
            return;
        }
        var cylinder = WorldView.Cylinder;
        if (cylinder is null)
            return;
        _hand.Down();
        var target = TargetX(WorldView.MouthY(cylinder));
        if (target is null)
            return;
        var dx = target.Value - cylinder.Transform.Position.X;
        if (MathF.Abs(dx) < 0.03f)
            return;
        _hand.MoveBy(new Vector2(dx * WorldView.PixelsPerUnit, 0f));
    }

    private float? TargetX(float mouth)
    {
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
