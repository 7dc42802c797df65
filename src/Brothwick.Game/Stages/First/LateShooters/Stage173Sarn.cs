namespace Brothwick.Game.Stages.First.LateShooters;

/// <summary>Two bars tied to the cylinder: the left one follows it at half its speed, the right one mirrors that.</summary>
public sealed class Stage173Sarn : Component
{
    [Setting]
    private SceneObject? _cylinder;

    [Setting]
    private SceneObject? _leftBar;

    [Setting]
    private SceneObject? _rightBar;

    protected override void OnFrame()
    {
        if (!_cylinder.Exists())
            return;
        var c = _cylinder.Transform.Position.X;
        Stage172Sarn.SetX(_leftBar, 0.5f * c);
        Stage172Sarn.SetX(_rightBar, -0.5f * c);
    }
}
