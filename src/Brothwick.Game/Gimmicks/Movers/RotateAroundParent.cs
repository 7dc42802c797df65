namespace Brothwick.Game.Gimmicks.Movers;

/// <summary>Turns itself while turning its children back, so they ride round it upright, as on a big wheel.</summary>
public sealed class RotateAroundParent : Component
{
    [Setting]
    private float _degreePerSecond = 30f;

    private float _currentDegree;

    protected override void OnStart() => _currentDegree = 0f;

    protected override void OnFrame()
    {
        var d = _degreePerSecond * Clock.DeltaTime;
        _currentDegree += d;
        Transform.Rotate(d);
        foreach (var child in Transform.Children)
            child.Rotate(-d);
    }
}
