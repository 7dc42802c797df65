/*
 * Runs two clocks side by side: a coroutine that flips the light every 1.3 to 1.6 seconds, and a
 * countdown in the physics step that frees the noodle. They meet in _isTurnOn and _timeRandom, for
 * the noodle goes only once the countdown is below zero and the light is off. Setting _udonWasFall
 * ends both.
 */
using System.Collections;
using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.First.TimedLayouts;

/// <summary>The light flicks on and off by its pull cord; the noodle lets go only while the room is dark.</summary>
public sealed class Stage111 : Component
{
    private const float PULL_TIME = 0.3f;

    [Setting]
    private SceneObject? _lightSwitch;

    [Setting]
    private SpriteRenderer? _darkBack;

    [Setting]
    private Udon? _udon;

    private bool _isTurnOn;
    private bool _udonWasFall;
    private float _timeRandom;

    public bool IsTurnOn => _isTurnOn;

    protected override void OnStart()
    {
        _isTurnOn = true;
        _udonWasFall = false;
        _timeRandom = GameRandom.Range(6f, 13f);
        StartRoutine(Switch());
    }

    private IEnumerator Switch()
    {
        yield return Wait.Seconds(GameRandom.Range(1.3f, 1.6f));
        if (_udonWasFall)
            yield break;
        _isTurnOn = !_isTurnOn;
        Pull();
        StartRoutine(Switch());
        // A countdown that ran out in the light restarts at 0.35 to 0.6 seconds, so the noodle
        // drops a little after the flick to dark, well within the 1.3 seconds or more before the
        // next flick.
        if (!_isTurnOn && _timeRandom < 0f)
            _timeRandom = GameRandom.Range(0.35f, 0.6f);
    }

    private void Pull()
    {
        var sequence = Tweens.Sequence();
        if (_lightSwitch.Exists())
        {
            var t = _lightSwitch.Transform;
            // Read before the tweens run, so the second move returns the cord to its resting
            // height.
            var y = t.LocalPosition.Y;
            sequence.Append(t.MoveLocalYTo(y - 1f, PULL_TIME).SetEase(Ease.InBack));
            sequence.Append(t.MoveLocalYTo(y, PULL_TIME).SetEase(Ease.InBack));
        }
        if (_darkBack is not null)
            sequence.Append(_darkBack.FadeTo(_isTurnOn ? 0f : 1f, PULL_TIME));
    }

    protected override void OnPhysicsStep()
    {
        if (_udonWasFall)
            return;
        _timeRandom -= Clock.FixedDeltaTime;
        if (_timeRandom >= 0f || _isTurnOn)
            return;
        _udonWasFall = true;
        if (_udon.Exists())
            foreach (var body in _udon.GetComponentsInChildren<Body2D>(true))
                body.BodyType = BodyType2D.Dynamic;
    }
}
