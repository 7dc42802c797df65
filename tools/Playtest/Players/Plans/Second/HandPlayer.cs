using Brothwick.Game.Core.Cylinder;

namespace Brothwick.Playtest.Players.Plans.Second;

/// <summary>A player with one finger down on the cup while the stage is played; it lifts the finger when play stops.</summary>
public abstract class HandPlayer : IPlayer
{
    protected Hand Hand { get; } = new();

    public void Frame()
    {
        if (!CupSteering.IsPlaying)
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

    protected abstract void Play(UdonCylinder cylinder);

    protected void Toward(UdonCylinder cylinder, float x, float tolerance = 0.03f) => CupSteering.Toward(Hand, cylinder, x, tolerance);
}
