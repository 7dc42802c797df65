using Brothwick.Platform.Ui;

namespace Brothwick.Game.Gimmicks.Switches;

/// <summary>The floor is pulled: 2 s in, the bars go and a tween plays (the hand that pulls them).</summary>
public sealed class BarRemove : Component
{
    public SceneObject[] Bar = Array.Empty<SceneObject>();

    [Setting]
    private TweenPosition? _tweenPosition;

    protected override void OnStart()
    {
        StartRoutine(this.DelayMethod(2f, RemoveBars));
        StartRoutine(this.DelayMethod(2f, PlayTween));
    }

    private void RemoveBars()
    {
        foreach (var bar in Bar)
            bar?.SetActive(false);
    }

    private void PlayTween() => _tweenPosition?.PlayForward();
}
