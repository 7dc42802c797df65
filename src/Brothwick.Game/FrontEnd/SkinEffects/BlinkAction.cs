/*
 * Makes a skin's eyes blink by swapping sprites in one endless routine started with the component.
 * Each round waits a random time, shows the closed pair for 0.15 seconds and puts the open pair
 * back.
 */
using System.Collections;
using Brothwick.Platform.Assets;
using Brothwick.Platform.Graphics;

namespace Brothwick.Game.FrontEnd.SkinEffects;

/// <summary>Skin 17's eyes close for a moment every 3.5 to 5 seconds.</summary>
public sealed class BlinkAction : Component
{
    public const string EffectFolder = "Udon/Sprite/Dorem/Skin/SkinEffect/";

    [Setting]
    private SpriteRenderer? _eyeLeft;

    [Setting]
    private SpriteRenderer? _eyeRight;

    protected override void OnStart() => StartRoutine(Blink());

    private IEnumerator Blink()
    {
        // The open sprites are remembered before the first swap, since the renderers are
        // overwritten on each blink and hold no other copy.
        var openLeft = _eyeLeft?.Sprite;
        var openRight = _eyeRight?.Sprite;
        var closedLeft = Assets.Load<Sprite>(EffectFolder + "main_cylinder_17_eye_2_left");
        var closedRight = Assets.Load<Sprite>(EffectFolder + "main_cylinder_17_eye_2_right");
        while (true)
        {
            yield return Wait.Seconds(GameRandom.Range(3.5f, 5f));
            SetEyes(closedLeft, closedRight);
            yield return Wait.Seconds(0.15f);
            SetEyes(openLeft, openRight);
        }
    }

    private void SetEyes(Sprite? left, Sprite? right)
    {
        // Each eye is optional, so a skin with one renderer still blinks.
        if (_eyeLeft is not null)
            _eyeLeft.Sprite = left;
        if (_eyeRight is not null)
            _eyeRight.Sprite = right;
    }
}
