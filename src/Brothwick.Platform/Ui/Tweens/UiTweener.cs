using Brothwick.Platform.Scenes;
using Brothwick.Platform.Timing;
using Brothwick.Platform.Tweening;

namespace Brothwick.Platform.Ui;

/// <summary>
/// A tween placed on an object as a component, on interface or world objects alike. Enabling it
/// plays it (after its delay); a once-only tween disables itself at the end, then runs the calls
/// bound in <see cref="OnFinished"/> and raises <see cref="Finished"/>. By default it ignores the
/// time scale, so it plays on while the game is paused.
/// </summary>
public abstract class UiTweener : Component
{
    /// <summary>Calls made when a once-only tween ends.</summary>
    public List<MethodBinding> OnFinished = new();

    [Setting]
    private float _duration = 1f;

    [Setting]
    private float _delay;

    [Setting]
    private UiTweenStyle _style;

    [Setting]
    private Ease _ease = Ease.Linear;

    [Setting]
    private EaseCurve? _curve;

    [Setting]
    private bool _ignoreTimeScale = true;

    private float _factor;
    private float _direction = 1f;
    private bool _started;
    private float _startTime;

    public event Action Finished = delegate { };

    public float Duration
    {
        get => _duration;
        set => _duration = Math.Max(0f, value);
    }

    public float Delay
    {
        get => _delay;
        set => _delay = Math.Max(0f, value);
    }

    public UiTweenStyle Style
    {
        get => _style;
        set => _style = value;
    }

    public Ease Ease
    {
        get => _ease;
        set
        {
            _ease = value;
            _curve = null;
        }
    }

    /// <summary>A key curve used instead of the named ease.</summary>
    public EaseCurve? Curve
    {
        get => _curve;
        set => _curve = value;
    }

    public bool IgnoreTimeScale
    {
        get => _ignoreTimeScale;
        set => _ignoreTimeScale = value;
    }

    /// <summary>Progress from 0 (from) to 1 (to), before easing.</summary>
    public float Factor => _factor;

    public bool IsForward => _direction > 0f;

    public void PlayForward() => Play(true);

    public void PlayReverse() => Play(false);

    public void Play(bool forward)
    {
        _direction = forward ? 1f : -1f;
        Enabled = true;
    }

    /// <summary>Back to the start of the current direction, waiting for the delay again.</summary>
    public void ResetToBeginning()
    {
        _started = false;
        _factor = _direction < 0f ? 1f : 0f;
        Sample(_factor);
    }

    /// <summary>Shows the tween at a progress without playing.</summary>
    public void Sample(float factor)
    {
        var t = Math.Clamp(factor, 0f, 1f);
        Apply(_curve?.Evaluate(t) ?? Eases.Evaluate(_ease, t));
    }

    /// <summary>Writes the value at eased progress <paramref name="eased"/>.</summary>
    protected abstract void Apply(float eased);

    protected override void OnFrame() => Step(_ignoreTimeScale ? Clock.UnscaledDeltaTime : Clock.DeltaTime);

    internal void Step(float delta)
    {
        var now = _ignoreTimeScale ? Clock.UnscaledTime : Clock.Time;
        if (!_started)
        {
            _started = true;
            _startTime = now + _delay;
            delta = 0f;
        }
        if (now < _startTime)
            return;
        _factor += _duration > 0f ? delta / _duration * _direction : _direction;
        switch (_style)
        {
            case UiTweenStyle.Loop:
                _factor -= MathF.Floor(_factor);
                break;
            case UiTweenStyle.PingPong:
                Bounce();
                break;
        }
        if (_style == UiTweenStyle.Once && (_duration <= 0f || (_direction > 0f ? _factor >= 1f : _factor <= 0f)))
        {
            _factor = Math.Clamp(_factor, 0f, 1f);
            Sample(_factor);
            Finish();
            return;
        }
        Sample(_factor);
    }

    /// <summary>Starts the tween on an object: adds the component if missing, from its current value.</summary>
    protected static T Begin<T>(SceneObject target, float duration)
        where T : UiTweener, new()
    {
        var tween = target.GetComponent<T>() ?? target.AddComponent<T>();
        tween._started = false;
        tween._factor = 0f;
        tween._direction = 1f;
        tween._duration = Math.Max(0f, duration);
        tween._style = UiTweenStyle.Once;
        tween._ease = Ease.Linear;
        tween._curve = null;
        tween.OnFinished.Clear();
        tween.Finished = delegate { };
        tween.Enabled = true;
        return tween;
    }

    /// <summary>With no time to play, a tween started by code shows its end at once.</summary>
    protected void FinishIfInstant()
    {
        if (_duration > 0f)
            return;
        _factor = 1f;
        Sample(1f);
        Finish();
    }

    private void Bounce()
    {
        if (_factor > 1f)
        {
            _factor = 1f - (_factor - MathF.Floor(_factor));
            _direction = -1f;
        }
        else if (_factor < 0f)
        {
            _factor = -_factor;
            _direction = 1f;
        }
    }

    private void Finish()
    {
        Enabled = false;
        foreach (var binding in OnFinished.ToArray())
            binding.Invoke();
        Finished();
    }
}
