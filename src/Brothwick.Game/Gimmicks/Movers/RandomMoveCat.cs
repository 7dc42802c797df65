/*
 * Counts a delay down while not paused and, in the frame it runs out, starts one short tween from
 * the present local position.
 */
using Brothwick.Game.Core.Pause;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Gimmicks.Movers;

/// <summary>Waits, then darts once by one of its offsets, drawn at random.</summary>
public sealed class RandomMoveCat : PausingObject
{
    [Setting]
    private float _delay;

    [Setting]
    private List<Vector3> _movePointList = new();

    protected override void OnFrame()
    {
        // The delay doubles as the done mark: once at or below 0 nothing more happens, so a delay
        // set to 0 means no dart at all.
        if (_isPausing || _delay <= 0f)
            return;
        _delay -= Clock.DeltaTime;
        if (_delay > 0f || _movePointList.Count == 0)
            return;
        var offset = _movePointList[GameRandom.Range(0, _movePointList.Count)];
        var tween = TweenPosition.Begin(SceneObject, 0.1f, Transform.LocalPosition + offset);
        tween.IgnoreTimeScale = false;
    }
}
