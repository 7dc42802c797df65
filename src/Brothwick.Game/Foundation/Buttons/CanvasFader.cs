using Brothwick.Platform.Ui;

namespace Brothwick.Game.Foundation.Buttons;

/// <summary>Fades the canvas group on its object in or out over a duration, then calls back and rests.</summary>
public sealed class CanvasFader : Component
{
    public enum FadeState
    {
        None = 0,
        FadeIn = 1,
        FadeOut = 2,
    }

    private UiCanvasGroup? _canvasGroup;
    private FadeState _fadeState;
    private float _duration;
    private bool _ignoreTimeScale = true;
    private Action? _onFinished;

    public FadeState State => _fadeState;

    /// <summary>Fades <paramref name="target"/>, giving it a fader when it has none.</summary>
    public static CanvasFader Begin(
        SceneObject target,
        bool isFadeOut,
        float duration,
        bool ignoreTimeScale = true,
        Action? onFinished = null)
    {
        var fader = target.GetComponent<CanvasFader>() ?? target.AddComponent<CanvasFader>();
        fader.Play(isFadeOut, duration, ignoreTimeScale, onFinished);
        return fader;
    }

    public void Play(bool isFadeOut, float duration, bool ignoreTimeScale = true, Action? onFinished = null)
    {
        Enabled = true;
        _canvasGroup ??= GetComponent<UiCanvasGroup>();
        if (_canvasGroup is not null)
            _canvasGroup.Alpha = isFadeOut ? 1f : 0f;
        _onFinished = onFinished;
        _fadeState = isFadeOut ? FadeState.FadeOut : FadeState.FadeIn;
        _duration = duration;
        _ignoreTimeScale = ignoreTimeScale;
    }

    protected override void OnFrame()
    {
        if (_fadeState == FadeState.None || _canvasGroup is null)
            return;
        var dt = _ignoreTimeScale ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        // A zero duration finishes at once rather than dividing by zero.
        var step = _duration > 0f ? dt / _duration : 1f;
        var alpha = Math.Clamp(_canvasGroup.Alpha + (_fadeState == FadeState.FadeIn ? step : -step), 0f, 1f);
        _canvasGroup.Alpha = alpha;
        if (alpha is > 0f and < 1f)
            return;
        var finished = _onFinished;
        _onFinished = null;
        finished?.Invoke();
        _fadeState = FadeState.None;
        Enabled = false;
    }
}
