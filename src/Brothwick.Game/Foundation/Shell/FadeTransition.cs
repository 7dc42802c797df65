/*
 * Runs the overlay as a small state machine shared with SceneNavigator. FadeOut starts it, and
 * OnFrame raises the alpha until the screen is black, then calls SceneNavigator.FadeOutEnd. That
 * call answers with FadeIn, after which OnFrame lowers the alpha and ends the run.
 */
using Brothwick.Platform.Graphics;

namespace Brothwick.Game.Foundation.Shell;

/// <summary>The black overlay of a faded scene change, drawn over everything in unscaled time.</summary>
public sealed class FadeTransition : Component, IDrawPass
{
    public enum Status
    {
        WaitFadeOut = 0,
        FadeOut = 1,
        WaitFadeIn = 2,
        FadeIn = 3,
    }

    public const float FADE_TIME = 0.2f;

    private Status _status = Status.WaitFadeOut;
    private float _fadeAlpha;
    private bool _isFading;

    public Status CurrentStatus => _status;

    public float Alpha => _fadeAlpha;

    public bool IsFading => _isFading;

    int IDrawPass.Order => 10000;

    protected override void OnEnabled() => DrawPasses.Register(this);

    protected override void OnDisabled() => DrawPasses.Unregister(this);

    public void FadeOut()
    {
        _fadeAlpha = 0f;
        _isFading = true;
        _status = Status.FadeOut;
    }

    /// <summary>
    /// Leaves the alpha and _isFading as they are, so it has an effect only after FadeOut has
    /// started a run.
    /// </summary>
    public void FadeIn() => _status = Status.FadeIn;

    protected override void OnFrame()
    {
        if (!_isFading)
            return;
        var step = Clock.UnscaledDeltaTime / FADE_TIME;
        if (_status == Status.FadeOut)
        {
            _fadeAlpha += step;
            if (_fadeAlpha >= 1f)
            {
                // Set before the call, because FadeOutEnd calls FadeIn within it; the other order
                // would overwrite that status and leave the screen black.
                _status = Status.WaitFadeIn;
                SceneNavigator.Instance?.FadeOutEnd();
            }
        }
        else if (_status == Status.FadeIn)
        {
            _fadeAlpha -= step;
            if (_fadeAlpha <= 0f)
            {
                _isFading = false;
                _status = Status.WaitFadeOut;
            }
        }
    }

    void IDrawPass.Emit(DrawList list)
    {
        if (!_isFading || !IsActiveAndEnabled)
            return;
        // A step can overshoot, as in 0.9 + 0.25 = 1.15, so the drawn value is clamped.
        var a = Math.Clamp(_fadeAlpha, 0f, 1f);
        list.AddRect(null, new Rect(0, 0, Screen.Width, Screen.Height), new Color(0f, 0f, 0f, a));
    }
}
