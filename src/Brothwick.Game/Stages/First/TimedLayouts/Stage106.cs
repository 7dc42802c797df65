using System.Collections;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.First.TimedLayouts;

/// <summary>Two bars that, after a random wait, shift one unit in opposite directions: one down, the other up.</summary>
public sealed class Stage106 : Component
{
    private const float SHIFT_TIME = 0.5f;

    [Setting]
    private SceneObject? _barLeft;

    [Setting]
    private SceneObject? _barRight;

    [Setting]
    private float _minTime;

    [Setting]
    private float _maxTime;

    protected override void OnStart() => StartRoutine(ShiftLater());

    private IEnumerator ShiftLater()
    {
        yield return Wait.Seconds(GameRandom.Range(_minTime, _maxTime));
        var d = LeftShift(GameRandom.Range(0, 100));
        Shift(_barLeft, d);
        Shift(_barRight, -d);
    }

    /// <summary>How far the left bar moves for a draw in [0, 100): down in 51 cases of 100.</summary>
    public static float LeftShift(int draw) => draw <= 50 ? -1f : 1f;

    private static void Shift(SceneObject? bar, float d)
    {
        if (bar.Exists())
            bar.Transform.MoveYTo(bar.Transform.Position.Y + d, SHIFT_TIME);
    }
}
