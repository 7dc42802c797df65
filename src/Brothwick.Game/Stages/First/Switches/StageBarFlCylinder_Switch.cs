namespace Brothwick.Game.Stages.First.Switches;

/// <summary>The parking switch: one press of the cylinder stops the following bar, and the switch is hidden.</summary>
public sealed class StageBarFlCylinder_Switch : CylinderPressSwitch
{
    [Setting]
    private StageBarFlCylinder? _stageManager;

    protected override void Pressed() => FireAndHide(() => _stageManager?.ActiveSwitch());
}
