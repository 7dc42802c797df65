using Brothwick.Game.Core.Cylinder;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Timing;

namespace Brothwick.Playtest.Players.Plans.First;

/// <summary>
/// What the plans of these stages share: a finger that drags the cup sideways until a chosen point
/// of it (the mouth that counts) is under where the real noodle will come down.
/// </summary>
public sealed class CupChase(Plan? plan)
{
    public Hand Hand { get; } = new();

    /// <summary>
    /// Where the middle of the real noodle that comes down first will cross the height: steadier
    /// than its lowest tip when it falls turning over.
    /// </summary>
    public static float? MiddleLanding(float y)
    {
        float? bestTime = null;
        var bestX = 0f;
        foreach (var udon in WorldView.RealNoodles())
        {
            var bodies = udon.GetComponentsInChildren<Body2D>();
            if (bodies.Length == 0)
                continue;
            var p = Vector2.Zero;
            var v = Vector2.Zero;
            foreach (var b in bodies)
            {
                p += b.Position;
                v += b.Velocity;
            }
            p /= bodies.Length;
            v /= bodies.Length;
            var t = WorldView.TimeToReach(p, v, y) ?? float.MaxValue;
            if (bestTime is not null && t >= bestTime)
                continue;
            bestTime = t;
            bestX = p.X + v.X * MathF.Min(t, 1.5f);
        }
        return bestTime is null ? null : bestX;
    }

    /// <summary>The noodle's landing, else what the rehearsal saw next.</summary>
    public float? Target(float mouthY) => WorldView.Landing(mouthY) ?? plan?.NextX(Clock.Time);

    /// <summary>Drags so that <paramref name="cupX"/> moves toward <paramref name="targetX"/>, at a hand's speed.</summary>
    public void Steer(float cupX, float targetX, float factor = 1f)
    {
        Hand.Down();
        var dx = targetX - cupX;
        if (MathF.Abs(dx) < 0.03f)
            return;
        Hand.MoveBy(new Vector2(dx * factor * WorldView.PixelsPerUnit, 0f));
    }

    /// <summary>The x of the first active cup part's walls, else the body's (collider boxes lag behind a moving body).</summary>
    public static float ActiveMouthX(UdonCylinder cylinder)
    {
        foreach (var walls in cylinder.GetComponentsInChildren<PolygonCollider2D>())
            return walls.Transform.Position.X;
        return cylinder.Transform.Position.X;
    }
}
