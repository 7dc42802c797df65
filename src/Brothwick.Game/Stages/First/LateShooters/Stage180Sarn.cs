/*
 * Sets the cylinder's FactorMove to -1 once at the start, and does nothing when no cylinder
 * exists.
 */
using Brothwick.Game.Core.Cylinder;

namespace Brothwick.Game.Stages.First.LateShooters;

/// <summary>Reverses the cylinder's sideways drag.</summary>
public sealed class Stage180Sarn : Component
{
    [Setting]
    private UdonCylinder? _cylinder;

    protected override void OnStart()
    {
        if (_cylinder.Exists())
            _cylinder.FactorMove = -1f;
    }
}
