using Brothwick.Game.Core.Cylinder;
using Brothwick.Game.Core.Noodle;

namespace Brothwick.Playtest.Players.Plans.Second;

/// <summary>What the second series' players share: taking the cup to an x, and judging a noodle's fall.</summary>
public static class CupSteering
{
    /// <summary>Drags one frame's worth toward the x; returns whether the cup is there.</summary>
    public static bool Toward(Hand hand, UdonCylinder cylinder, float x, float tolerance = 0.03f)
    {
        hand.Down();
        var dx = Math.Clamp(x, -2.55f, 2.55f) - cylinder.Transform.Position.X;
        if (MathF.Abs(dx) < tolerance)
            return true;
        hand.MoveBy(new Vector2(dx * WorldView.PixelsPerUnit, 0f));
        return false;
    }

    /// <summary>Where the noodle's lowest tip will cross the cup's mouth, if it is falling, and when.</summary>
    public static (float x, float time)? Landing(Udon udon, UdonCylinder cylinder)
    {
        if (WorldView.Lowest(udon) is not { } low)
            return null;
        var t = WorldView.TimeToReach(low.position, low.velocity, WorldView.MouthY(cylinder)) ?? float.MaxValue;
        return (low.position.X + low.velocity.X * MathF.Min(t, 1.5f), t);
    }

    /// <summary>Whether the noodle has been let go: its lowest tip moves down faster than a hanging one sways.</summary>
    public static bool IsFalling(Udon udon, float speed = 1.2f) => WorldView.Lowest(udon) is { } low && low.velocity.Y < -speed;
}
