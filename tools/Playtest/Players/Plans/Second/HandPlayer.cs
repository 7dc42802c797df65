using Brothwick.Game.Core.Cylinder;

namespace Brothwick.Playtest.Players.Plans.Second;

/// <summary>A cup player of the second series, with the shared steering step at hand.</summary>
public abstract class HandPlayer : CupPlayer
{
    protected void Toward(UdonCylinder cylinder, float x, float tolerance = 0.03f) => CupSteering.Toward(Hand, cylinder, x, tolerance);
}
