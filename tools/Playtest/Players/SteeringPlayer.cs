using Brothwick.Game.Core.Cylinder;

namespace Brothwick.Playtest.Players;

/// <summary>A player who drags the cup sideways towards the x it chooses each frame; the players differ only in how they choose.</summary>
public abstract class SteeringPlayer : CupPlayer
{
    /// <summary>Closer than this the cup is where it should be, and the finger rests.</summary>
    private const float Deadband = 0.03f;

    /// <summary>The share of the gap the finger closes in a frame.</summary>
    protected virtual float FollowShare => 1f;

    protected override void Play(UdonCylinder cylinder)
    {
        if (TargetX(cylinder) is not { } target)
            return;
        var dx = target - cylinder.Transform.Position.X;
        if (MathF.Abs(dx) >= Deadband)
            Hand.MoveBy(new Vector2(dx * FollowShare * WorldView.PixelsPerUnit, 0f));
    }

    /// <summary>Where the cup should go now, or null to leave it.</summary>
    protected abstract float? TargetX(UdonCylinder cylinder);
}
