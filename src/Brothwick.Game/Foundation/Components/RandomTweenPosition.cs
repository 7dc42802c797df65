/*
 * Waits StartDelay once, then loops without end, starting a new tween in each period from wherever
 * the object stands at that moment.
 */
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Foundation.Components;

/// <summary>Bobs its object up and down: every 1.8 s a new ping-pong move to a random height.</summary>
public sealed class RandomTweenPosition : Component
{
    /// <summary>
    /// Longer than the slowest first leg, 0.5 s of delay plus 1.2 s of movement, so that leg can
    /// finish before the next tween begins.
    /// </summary>
    private const float Period = 1.8f;

    public float minY = 0.8f;
    public float maxY = 1.7f;
    public bool _isNotChange;
    public float StartDelay = 1f;

    protected override void OnStart() => StartRoutine(Bob());

    private System.Collections.IEnumerator Bob()
    {
        yield return Wait.Seconds(StartDelay);
        while (true)
        {
            StartTween();
            yield return Wait.Seconds(Period);
        }
    }

    private void StartTween()
    {
        // X and Z are kept; only the height is drawn anew.
        var p = Transform.LocalPosition;
        var tween = TweenPosition.Begin(SceneObject, GameRandom.Range(0.7f, 1.2f), p with { Y = GameRandom.Range(minY, maxY) });
        tween.Delay = GameRandom.Range(0.1f, 0.5f);
        tween.Style = UiTweenStyle.PingPong;
        tween.IgnoreTimeScale = false;
    }
}
