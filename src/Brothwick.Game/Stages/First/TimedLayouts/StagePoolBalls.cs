using System.Collections;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.First.TimedLayouts;

/// <summary>The floor of the ball pit: after a delay its two halves swing down and everything drops.</summary>
public sealed class StagePoolBalls : Component
{
    [Setting]
    private float _timeDelay = 4f;

    [Setting]
    private SceneObject? _barLeft;

    [Setting]
    private SceneObject? _barRight;

    protected override void OnStart() => StartRoutine(OpenLater());

    private IEnumerator OpenLater()
    {
        yield return Wait.Seconds(_timeDelay);
        Swing(_barLeft, -90f);
        Swing(_barRight, 90f);
    }

    private static void Swing(SceneObject? bar, float angle)
    {
        if (bar.Exists())
            bar.Transform.RotateZTo(angle, 2f).SetEase(Ease.OutSine);
    }
}
