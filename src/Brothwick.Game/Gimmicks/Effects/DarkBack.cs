/*
 * Fades its cover in when the start delay has run out during play, and out at the first noodle,
 * decoy or real, that enters the trigger.
 */
using Brothwick.Game.Core.Flow;
using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Gimmicks.Effects;

/// <summary>The lights go out after a delay of play; the first noodle that reaches the cover brings them back.</summary>
public sealed class DarkBack : Component
{
    public const float FADE_TIME = 0.5f;

    [Setting]
    private float _startDelay;

    private bool _isEntered;

    protected override void OnCreate() => TweenAlpha.Begin(SceneObject, 0f, 0f);

    protected override void OnFrame()
    {
        // The delay doubles as the done flag: at or below 0 the countdown stops, so a setting of 0
        // keeps the lights on.
        if (_startDelay <= 0f || !(GameManager.Instance?.IsPlayingGame ?? false))
            return;
        _startDelay -= Clock.DeltaTime;
        if (_startDelay <= 0f)
            Fade(1f);
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (_isEntered || other.Transform.Parent?.SceneObject.GetComponent<Udon>() is null)
            return;
        _isEntered = true;
        Fade(0f);
    }

    /// <summary>
    /// The fade follows the game's time scale, so it slows or halts with it.
    /// </summary>
    private void Fade(float alpha) => TweenAlpha.Begin(SceneObject, FADE_TIME, alpha).IgnoreTimeScale = false;
}
