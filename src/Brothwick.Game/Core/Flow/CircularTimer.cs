/*
 * Empties a radial sprite over maxTime seconds and tells GameManager when it runs out. Count
 * advances once a frame from 0 to 1; ActiveCountDown(false) makes it store its progress and end at
 * its next step, and ActiveCountDown(true) starts a new routine from the stored value.
 */
using System.Collections;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Core.Flow;

/// <summary>The radial countdown of the skip popup; when it runs out the game moves to the result.</summary>
public sealed class CircularTimer : Component
{
    public float maxTime = 5f;

    private UiSprite? _timerTexture;

    private bool _isStop;
    /// <summary>
    /// Negative until a stop has stored a progress, which keeps ActiveCountDown from resuming a
    /// count that was never stopped.
    /// </summary>
    private float resumeTime = -1f;
    private float _rate;

    protected override void OnStart()
    {
        _timerTexture = GetComponent<UiSprite>();
        StartTurnTimer(maxTime);
    }

    public void StartTurnTimer(float time)
    {
        maxTime = time;
        StartRoutine(Count(0f));
    }

    private IEnumerator Count(float progress)
    {
        if (progress == 0f && _timerTexture is not null)
            _timerTexture.Color = Color.White;
        // With maxTime 5 the rate is 0.2 a second, so the sprite is half full after 2.5 seconds.
        _rate = 1f / maxTime;
        var p = progress;
        while (true)
        {
            if (_isStop)
            {
                resumeTime = p;
                yield break;
            }
            p += _rate * Clock.DeltaTime;
            if (_timerTexture is not null)
                _timerTexture.FillAmount = Math.Clamp(1f - p, 0f, 1f);
            if (p >= 1f)
            {
                GameManager.Instance?.SkipPopupCountDownEnd();
                yield break;
            }
            yield return null;
        }
    }

    public void StopTimer() => SceneObject.SetActive(false);

    public void ActiveCountDown(bool isActive)
    {
        _isStop = !isActive;
        if (isActive && resumeTime >= 0f && SceneObject.ActiveInHierarchy)
            StartRoutine(Count(resumeTime));
    }
}
