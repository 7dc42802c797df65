using Brothwick.Game.Core.Cylinder;
using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Timing;

namespace Brothwick.Playtest.Players.Plans.Gimmicks;

/// <summary>
/// Catches the real noodle that falls free first: it passes over noodles that something still
/// holds (a pin on a tip, a tip held still), and judges the landing from the whole noodle's drift
/// rather than from its swinging end.
/// </summary>
public class FreeCatchPlayer(Plan? plan) : IPlayer
{
    protected readonly Hand Hand = new();

    /// <summary>Where the cup waits while no free noodle is falling, if not where the rehearsal says.</summary>
    protected virtual float? WaitX => null;

    public void Frame()
    {
        if (!WorldView.IsPlaying)
        {
            Hand.Up();
            return;
        }
        var cylinder = WorldView.Cylinder;
        if (cylinder is null)
            return;
        Hand.Down();
        var target = TargetX(cylinder);
        if (target is null)
            return;
        var dx = target.Value - cylinder.Transform.Position.X;
        if (MathF.Abs(dx) < 0.03f)
            return;
        Hand.MoveBy(new Vector2(dx * WorldView.PixelsPerUnit, 0f));
    }

    protected virtual bool IsCandidate(Udon udon) => IsFree(udon);

    /// <summary>Nothing holds it: no pinned tip and every tip a moving body.</summary>
    public static bool IsFree(Udon udon)
    {
        foreach (var body in udon.GetComponentsInChildren<Body2D>())
            if (!body.IsDynamic || body.GetComponent<DistanceJoint2D>() is not null || body.GetComponent<FixedJoint2D>() is not null)
                return false;
        return true;
    }

    protected virtual float? TargetX(UdonCylinder cylinder)
    {
        var mouth = WorldView.MouthY(cylinder);
        float? bestTime = null;
        var bestX = 0f;
        foreach (var udon in WorldView.RealNoodles())
        {
            if (!IsCandidate(udon) || Landing(udon, mouth) is not { } landing)
                continue;
            if (bestTime is not null && landing.time >= bestTime)
                continue;
            bestTime = landing.time;
            bestX = landing.x;
        }
        if (bestTime is not null)
            return Math.Clamp(bestX, -2.55f, 2.55f);
        return WaitX ?? plan?.NextX(Clock.Time);
    }

    /// <summary>When the noodle's lowest tip reaches the mouth, and where its middle will be then.</summary>
    public static (float time, float x)? Landing(Udon udon, float mouth)
    {
        var bodies = udon.GetComponentsInChildren<Body2D>();
        if (bodies.Length == 0 || WorldView.Lowest(udon) is not { } low)
            return null;
        var x = 0f;
        var vx = 0f;
        var vy = 0f;
        foreach (var b in bodies)
        {
            x += b.Transform.Position.X;
            vx += b.Velocity.X;
            vy += b.Velocity.Y;
        }
        x /= bodies.Length;
        vx /= bodies.Length;
        vy /= bodies.Length;
        var t = WorldView.TimeToReach(low.position, new Vector2(vx, vy), mouth) ?? float.MaxValue;
        return (t, x + vx * MathF.Min(t, 2f));
    }
}
