using Brothwick.Game.Core.Cylinder;

namespace Brothwick.Playtest.Players;

/// <summary>A player with one finger down on the cup while the stage is played; it lifts the finger when play stops.</summary>
public abstract class CupPlayer : IPlayer
{
    protected Hand Hand { get; } = new();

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
        Play(cylinder);
    }

    /// <summary>What the finger does this frame, while it is down.</summary>
    protected abstract void Play(UdonCylinder cylinder);
}
