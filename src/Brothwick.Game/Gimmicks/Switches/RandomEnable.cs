namespace Brothwick.Game.Gimmicks.Switches;

/// <summary>Stays with a chance in percent, else goes; its pair, when set, takes the other state.</summary>
public sealed class RandomEnable : Component
{
    [Setting]
    private float _enablePer = 50f;

    [Setting]
    private SceneObject? _pair;

    protected override void OnCreate()
    {
        var keep = ProbabilityCalclator.DetectFromPercent(_enablePer);
        _pair?.SetActive(!keep);
        if (!keep)
            SceneObject.SetActive(false);
    }
}
