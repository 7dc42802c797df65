using Brothwick.Game.Gimmicks.Holders;
using Brothwick.Game.Stages.First.Switches;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Freeing;

/// <summary>A button the cylinder presses by running into it: each press tells the saucer to let its noodle go.</summary>
public sealed class ActiveButtonController : Component
{
    [Setting]
    private UFOUdonSpawn? _ufoSpawn;

    protected override void OnContactBegin(Contact2D contact)
    {
        if (!CylinderSwitch.IsCylinder(contact) || !_ufoSpawn.Exists())
            return;
        _ufoSpawn.GetComponentInChildren<UFO>()?.ActiveUFO();
    }
}
