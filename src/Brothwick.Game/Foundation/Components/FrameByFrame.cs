/*
 * Counts an interval down in physics steps and, each time it runs out, loads the sprite for the
 * current index and moves on. The first sprite is therefore set one interval after start, not at
 * once.
 */
using Brothwick.Platform.Assets;
using Brothwick.Platform.Graphics;

namespace Brothwick.Game.Foundation.Components;

/// <summary>A flip-book: shows the sprites of a numbered resource path one after another.</summary>
public sealed class FrameByFrame : Component
{
    [Setting]
    private string _stringFormat = "";

    [Setting]
    private int _from;

    [Setting]
    private int _to;

    [Setting]
    private float _interval = 0.1f;

    public bool IgnoreTimeScale;

    private int _currentIndex;
    private float _countTime;
    private SpriteRenderer? _spriteRenderer;

    protected override void OnStart()
    {
        _spriteRenderer = GetComponent<SpriteRenderer>();
        _countTime = _interval;
        _currentIndex = _from;
    }

    protected override void OnPhysicsStep()
    {
        var step = Clock.DeltaTime;
        // At time scale 0.5 a step of 0.01 s counts as 0.02 s; the check for zero avoids a
        // division by zero.
        if (IgnoreTimeScale && Clock.TimeScale > 0f)
            step /= Clock.TimeScale;
        _countTime -= step;
        if (_countTime > 0f)
            return;
        _countTime = _interval;
        if (_spriteRenderer is not null)
            _spriteRenderer.Sprite = Assets.Load<Sprite>(string.Format(_stringFormat, _currentIndex));
        _currentIndex++;
        // Both ends are included: from 1 to 3 plays 1, 2, 3, 1.
        if (_currentIndex > _to)
            _currentIndex = _from;
    }
}
