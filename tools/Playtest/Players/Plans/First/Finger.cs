using Brothwick.Game.Core.Cylinder;
using Brothwick.Platform.Timing;

namespace Brothwick.Playtest.Players.Plans.First;

/// <summary>
/// The finger these plans share: it drags the cup sideways toward a point, at a hand's speed or a
/// gentler one, and knows where the real noodle in sight will come down.
/// </summary>
public sealed class Finger(Plan? plan)
{
    public Hand Hand { get; } = new();

    public static UdonCylinder? Cup => WorldView.Cylinder;

    /// <summary>-1 where the stage moves the cup against the drag: the finger then pushes the other way.</summary>
    public float DragSign { get; init; } = 1f;

    public static float CupX => Cup?.Transform.Position.X ?? 0f;

    /// <summary>
    /// Where the real noodle that comes down first will cross the mouth's height, if one is in
    /// sight: its middle's drift carried to the time its lowest tip gets there. The middle tumbles
    /// less than the tip, so the cup is not sent racing after a flick of the tail.
    /// </summary>
    public static float? Landing()
    {
        if (Cup is not { } cup)
            return null;
        var mouth = WorldView.MouthY(cup);
        float? bestTime = null;
        var bestX = 0f;
        foreach (var udon in WorldView.RealNoodles())
        {
            if (WorldView.Lowest(udon) is not { } low || Middle(udon) is not { } mid)
                continue;
            var t = WorldView.TimeToReach(low.position, mid.velocity, mouth) ?? float.MaxValue;
            if (bestTime is not null && t >= bestTime)
                continue;
            bestTime = t;
            // A noodle still lying on something slides about: go by where it is until it falls.
            var falling = mid.velocity.Y < -1f;
            bestX = mid.position.X + (falling ? mid.velocity.X * MathF.Min(t, 1f) : 0f);
        }
        return bestTime is null ? null : Math.Clamp(bestX, -2.55f, 2.55f);
    }

    /// <summary>The mean place and velocity of a noodle's tips that still count.</summary>
    public static (Vector2 position, Vector2 velocity)? Middle(Brothwick.Game.Core.Noodle.Udon udon)
    {
        var p = Vector2.Zero;
        var v = Vector2.Zero;
        var n = 0;
        foreach (var f in udon.GetComponentsInChildren<Brothwick.Game.Core.Noodle.UdonFragment>())
        {
            if (f.IsDisplayType || f.IsGoal)
                continue;
            p += new Vector2(f.Transform.Position.X, f.Transform.Position.Y);
            v += f.GetComponent<Brothwick.Platform.Physics.Body2D>()?.Velocity ?? Vector2.Zero;
            n++;
        }
        return n == 0 ? null : (p / n, v / n);
    }

    /// <summary>The landing in sight, else where the rehearsal saw the next noodle come down.</summary>
    public float? CatchX() => Landing() ?? plan?.NextX(Clock.Time);

    /// <summary>
    /// Drags the cup toward <paramref name="x"/>, no faster than <paramref name="pixelsPerSecond"/>.
    /// It steers where the finger has sent the cup, not where the cup has got to yet, since in slow
    /// motion the cup lags the finger and steering by its place would overshoot.
    /// </summary>
    public void SteerTo(float x, float pixelsPerSecond = Hand.MaxSpeed)
    {
        Hand.Down();
        var cup = Cup;
        var body = cup?.Body;
        if (_aim is null || body is null || body.Velocity.Length() < 0.05f)
            _aim = CupX;
        var dx = x - _aim.Value;
        if (MathF.Abs(dx) < 0.03f)
            return;
        var wanted = dx * WorldView.PixelsPerUnit;
        var cap = pixelsPerSecond / 60f;
        var moved = Hand.MoveBy(new Vector2(Math.Clamp(wanted, -cap, cap) * DragSign, 0f));
        _aim = Math.Clamp(_aim.Value + moved.X * DragSign / WorldView.PixelsPerUnit, -2.65f, 2.65f);
    }

    private float? _aim;

    /// <summary>Catches as the general player does; holds still when nothing is in sight.</summary>
    public void Catch()
    {
        if (Draped() is { } side)
        {
            // A noodle hung over the rim: rock the cup until it drops in or off.
            _rock++;
            SteerTo(CupX + ((_rock / 12) % 2 == 0 ? 0.5f : -0.5f) * side);
            return;
        }
        if (CatchX() is { } x)
            SteerTo(x);
        else
            Hand.Down();
    }

    private int _rock;

    /// <summary>The side (+1 right, −1 left) of a real noodle resting on the cup's rim, if one does.</summary>
    public static float? Draped()
    {
        if (Cup is not { } cup)
            return null;
        var mouth = WorldView.MouthY(cup);
        foreach (var udon in WorldView.RealNoodles())
        {
            if (Middle(udon) is not { } mid || mid.velocity.Length() > 0.3f)
                continue;
            if (MathF.Abs(mid.position.Y - mouth) < 0.7f)
                return mid.position.X >= cup.Transform.Position.X ? 1f : -1f;
        }
        return null;
    }

    public void Lift() => Hand.Up();

    /// <summary>The world positions of a noodle's tips that still count.</summary>
    public static List<Vector2> Tips(Brothwick.Game.Core.Noodle.Udon udon)
    {
        var list = new List<Vector2>();
        foreach (var f in udon.GetComponentsInChildren<Brothwick.Game.Core.Noodle.UdonFragment>())
            if (!f.IsDisplayType)
                list.Add(new Vector2(f.Transform.Position.X, f.Transform.Position.Y));
        return list;
    }
}
