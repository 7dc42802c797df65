/*
 * Runs one endless routine that waits a drawn delay, enables the sprite for 0.1 to 0.25 seconds,
 * disables it and draws the next delay.
 */
using Brothwick.Platform.Graphics;

namespace Brothwick.Game.Gimmicks.Effects;

/// <summary>Lightning: after a random pause the light flashes for a moment, again and again.</summary>
public sealed class FlashLight : Component
{
    public float Min;
    public float Max;

    [Setting]
    private float _delay;

    [Setting]
    private SpriteRenderer? _sprite;

    protected override void OnStart()
    {
        // Overwrites whatever the setting held, so Min and Max alone decide the pauses.
        _delay = GameRandom.Range(Min, Max);
        _sprite ??= GetComponent<SpriteRenderer>();
        StartRoutine(Fade());
    }

    private System.Collections.IEnumerator Fade()
    {
        while (true)
        {
            yield return Wait.Seconds(_delay);
            Show(true);
            yield return Wait.Seconds(GameRandom.Range(0.1f, 0.25f));
            Show(false);
            _delay = GameRandom.Range(Min, Max);
        }
    }

    private void Show(bool show)
    {
        if (_sprite is not null)
            _sprite.Enabled = show;
    }
}
