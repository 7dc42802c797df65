/*
 * Advances a numbered sprite name in physics steps, using two timers: _countTime spaces the
 * frames, and _restTime holds the loop on its first frame. While a rest runs, the frame timer
 * stands still. The index may stand one past _to between steps, because the wrap is made just
 * before the next frame is shown.
 */
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Foundation.Components;

/// <summary>A flip-book on an interface sprite; after the last frame it can rest on the first for a while.</summary>
public sealed class FrameByFrameUI : Component
{
    private const float Tolerance = 1e-6f;

    [Setting]
    private string _stringFormat = "";

    [Setting]
    private int _from;

    [Setting]
    private int _to;

    [Setting]
    private float _interval = 0.1f;

    [Setting]
    private float _delayTime;

    private int _currentIndex;
    private float _countTime;
    private float _restTime;
    private UiSprite? _spriteRenderer;

    protected override void OnStart()
    {
        _spriteRenderer = GetComponent<UiSprite>();
        _countTime = _interval;
        _currentIndex = _from;
    }

    protected override void OnPhysicsStep()
    {
        var step = Clock.DeltaTime;
        if (_restTime > 0f)
        {
            _restTime -= step;
            return;
        }
        _countTime -= step;
        if (_countTime > 0f)
            return;
        _countTime = _interval;
        if (_currentIndex > _to)
        {
            _currentIndex = _from;
            // With frames 1 to 3 and a delay of 2 s, the order is 1, 2, 3, 1, a 2 s rest, then 2,
            // 3, 1 and another rest.
            if (MathF.Abs(_delayTime) > Tolerance)
            {
                // The loop rests on its first frame before it plays again.
                Show(_from);
                _currentIndex = _from + 1;
                // _countTime was already refilled above, so frame two appears one full interval
                // after the rest ends.
                _restTime = _delayTime;
                return;
            }
        }
        Show(_currentIndex);
        _currentIndex++;
    }

    private void Show(int index)
    {
        if (_spriteRenderer is not null)
            _spriteRenderer.SpriteName = string.Format(System.Globalization.CultureInfo.InvariantCulture, _stringFormat, index);
    }
}
