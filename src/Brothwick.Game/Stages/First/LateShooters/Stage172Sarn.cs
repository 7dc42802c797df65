namespace Brothwick.Game.Stages.First.LateShooters;

/// <summary>Four bars tied to the cylinder: the lower two move against it at half its speed, the upper two with it.</summary>
public sealed class Stage172Sarn : Component
{
    private const float Spread = 3.75f;

    [Setting]
    private SceneObject? _cylinder;

    [Setting]
    private SceneObject? _leftBar;

    [Setting]
    private SceneObject? _rightBar;

    [Setting]
    private SceneObject? _leftTopBar;

    [Setting]
    private SceneObject? _rightTopBar;

    protected override void OnFrame()
    {
        if (!_cylinder.Exists())
            return;
        var c = _cylinder.Transform.Position.X;
        SetX(_leftBar, -0.5f * c - Spread);
        SetX(_rightBar, -0.5f * c + Spread);
        SetX(_leftTopBar, 0.5f * c - Spread);
        SetX(_rightTopBar, 0.5f * c + Spread);
    }

    internal static void SetX(SceneObject? bar, float x)
    {
        if (bar.Exists())
            bar.Transform.SetPositionX(x);
    }
}
