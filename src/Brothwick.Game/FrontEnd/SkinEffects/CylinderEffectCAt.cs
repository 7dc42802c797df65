/*
 * Animates a cat skin with two independent endless routines, one for the ears and one for the
 * eyes. The eye routine waits, then either blinks, and waits for that to finish, or starts a
 * glance that runs on its own as a tween. Blinks and Glances count how often each has happened.
 */
using System.Collections;
using Brothwick.Platform.Assets;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.FrontEnd.SkinEffects;

/// <summary>Skin 18's cat: its ears twitch every few seconds, and its eyes blink or glance aside.</summary>
public sealed class CylinderEffectCAt : Component
{
    [Setting]
    private SkinAnimator? _catAnimator;

    [Setting]
    private Transform? _eyeLeft;

    [Setting]
    private Transform? _eyeRight;

    [Setting]
    private SpriteRenderer? _eyeLeftRenderer;

    [Setting]
    private SpriteRenderer? _eyeRightRenderer;

    public int Blinks { get; private set; }

    public int Glances { get; private set; }

    protected override void OnStart()
    {
        StartRoutine(Ears());
        StartRoutine(Eyes());
    }

    private IEnumerator Ears()
    {
        while (true)
        {
            // The drawn number is multiplied by the time scale: a draw of 5 at scale 0.4 asks for
            // a wait of 2.
            yield return Wait.Seconds(GameRandom.Range(3, 9) * Clock.TimeScale);
            _catAnimator?.Play("CatNormalCylinder");
        }
    }

    private IEnumerator Eyes()
    {
        while (true)
        {
            yield return Wait.Seconds(GameRandom.Range(4, 6) * Clock.TimeScale);
            // A draw above 60 blinks and the rest glance; a second draw then chooses the side, 0.2
            // or -0.2.
            if (GameRandom.Range(0, 100) > 60)
                yield return Blink();
            else
                Glance(GameRandom.Range(0, 100) <= 50 ? 0.2f : -0.2f);
        }
    }

    private IEnumerator Blink()
    {
        Blinks++;
        // The current sprites are kept so that they can be put back after the closed ones. The eye
        // objects are hidden meanwhile and shown again last, once the open sprites are back.
        var left = _eyeLeftRenderer?.Sprite;
        var right = _eyeRightRenderer?.Sprite;
        _eyeLeft?.SceneObject.SetActive(false);
        _eyeRight?.SceneObject.SetActive(false);
        SetSprite(_eyeLeftRenderer, "main_cylinder_18_eye_2_left");
        SetSprite(_eyeRightRenderer, "main_cylinder_18_eye_2_right");
        yield return Wait.Seconds(Clock.TimeScale * 0.15f);
        if (_eyeLeftRenderer is not null)
            _eyeLeftRenderer.Sprite = left;
        if (_eyeRightRenderer is not null)
            _eyeRightRenderer.Sprite = right;
        _eyeLeft?.SceneObject.SetActive(true);
        _eyeRight?.SceneObject.SetActive(true);
    }

    private static void SetSprite(SpriteRenderer? renderer, string name)
    {
        if (renderer is not null)
            renderer.Sprite = Assets.Load<Sprite>(BlinkAction.EffectFolder + name);
    }

    private void Glance(float offset)
    {
        Glances++;
        foreach (var eye in new[] { _eyeLeft, _eyeRight })
        {
            if (eye is null)
                continue;
            var x = eye.LocalPosition.X;
            // The eye moves out, holds and returns, 0.6 seconds each, so 1.8 in all. From x = 0.1
            // with offset 0.2 it goes to 0.3 and back to 0.1. Unscaled updating keeps this pace
            // while the Slow item lowers the time scale.
            Tweens.Sequence()
                .Append(eye.MoveLocalXTo(x + offset, 0.6f))
                .AppendInterval(0.6f)
                .Append(eye.MoveLocalXTo(x, 0.6f))
                .SetUpdate(UpdateKind.Unscaled)
                .SetTarget(eye.SceneObject);
        }
    }
}
