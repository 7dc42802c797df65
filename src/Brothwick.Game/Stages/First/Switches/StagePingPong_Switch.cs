namespace Brothwick.Game.Stages.First.Switches;

/// <summary>The serve switch: one press of the cylinder shoots the ball, and the switch is hidden until a new ball.</summary>
public sealed class StagePingPong_Switch : CylinderPressSwitch
{
    [Setting]
    private StagePingPong? _stagePingPong;

    protected override void Pressed() => FireAndHide(() => _stagePingPong?.Shoot());
}
