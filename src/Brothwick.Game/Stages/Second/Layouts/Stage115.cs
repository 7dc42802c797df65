/*
 * Turns two kinematic noodles as clock hands from OnFrame, in three phases kept by two flags:
 * waiting, turning, stopped. One timer serves both waits and is reset between them. The fade of
 * the clock face does not hang on those flags; it runs on its own tween, set at the start to the
 * sum of both waits.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Graphics;
using Brothwick.Game.Stages.Shared;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.Second.Layouts;

/// <summary>
/// A clock whose hands are noodles: a second or so in they start to turn, faster and faster, and
/// about seven seconds later one of them comes off while the clock face fades away.
/// </summary>
public sealed class Stage115 : Component
{
    [Setting]
    private Udon? _udonMins;

    [Setting]
    private Udon? _udonHours;

    [Setting]
    private SceneObject? _frame;

    private float _waitingForStartTime;
    private float _waitingTime;
    private float _currentTime;
    private bool _isShouldStop;
    private bool _isShouldStart;
    private float _currentSpeed;
    private SpriteRenderer? _renderer;

    public bool IsShouldStart => _isShouldStart;

    public bool IsShouldStop => _isShouldStop;

    protected override void OnStart()
    {
        _renderer = _frame.Exists() ? _frame.GetComponent<SpriteRenderer>() : null;
        StageOps.SetFragmentsKinematic(_udonMins, true);
        StageOps.SetFragmentsKinematic(_udonHours, true);
        _waitingTime = GameRandom.Range(7f, 7.15f);
        _currentTime = 0f;
        _isShouldStop = false;
        _isShouldStart = false;
        _waitingForStartTime = GameRandom.Range(1f, 1.5f);
        _currentSpeed = 20f;
        var renderer = _renderer;
        // With waits of 1.2 and 7.1 seconds the fade starts after 8.3, close to the moment OnFrame
        // drops a hand; changing either wait later would part the two.
        Tweens.Sequence().SetTarget(this).AppendInterval(_waitingForStartTime + _waitingTime).AppendCallback(() =>
        {
            if (renderer.Exists())
                renderer.FadeTo(0f, 0.25f);
        });
    }

    protected override void OnDestroyed() => Tweens.Kill(this);

    protected override void OnFrame()
    {
        var dt = Clock.DeltaTime;
        if (!_isShouldStart)
        {
            _currentTime += dt;
            if (_currentTime <= _waitingForStartTime)
                return;
            // The timer restarts from zero so that the turning phase gets its full length.
            _currentTime = 0f;
            _isShouldStart = true;
            return;
        }
        if (_isShouldStop)
            return;
        _currentTime += dt;
        if (_currentTime > _waitingTime)
        {
            // The stop takes effect from the next frame; on this one both hands, the released one
            // included, still turn once more.
            _isShouldStop = true;
            Fall();
        }
        // The minute hand turns 12 times as fast as the hour hand: 240 against 20 degrees a second
        // at first, and about 3600 against 300 after seven seconds.
        Turn(_udonMins, 12f * _currentSpeed * dt);
        Turn(_udonHours, _currentSpeed * dt);
        _currentSpeed += 40f * dt;
    }

    private void Fall()
    {
        // An odd draw frees the hour hand, an even one the minute hand.
        if (GameRandom.Range(0, 100) % 2 == 1)
            StageOps.SetFragmentsKinematic(_udonHours, false);
        else
            StageOps.SetFragmentsKinematic(_udonMins, false);
    }

    private static void Turn(Udon? hand, float degrees)
    {
        if (hand.Exists())
            hand.Transform.SetEulerAngleZ(hand.Transform.LocalEulerAngles.Z - degrees);
    }
}
