/*
 * Holds the noodle kinematic, turns its container to a random angle, then plays one tween sequence
 * that shows it, jumps and scales it to a random point, and splashes. Physics takes over only at
 * the end of that sequence, since until then the tween alone must move the noodle.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Stages.Shared;
using Brothwick.Platform.Tweening;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Stages.Second.Layouts;

/// <summary>
/// The noodle leaps out of the distance at the screen, turned any which way; the screen cracks and
/// the noodle drops from where it hit.
/// </summary>
public sealed class Stage141 : Component
{
    [Setting]
    private SceneObject? _udonContainer;

    [Setting]
    private Udon? _udon;

    [Setting]
    private SceneObject? _splash;

    protected override void OnStart()
    {
        StageOps.SetFragmentsKinematic(_udon, true);
        if (!_udonContainer.Exists())
            return;
        var r = GameRandom.Range(0, 100);
        // Half the draws give -60 to 20 degrees and half 120 to 180, so angles between 20 and 120
        // never come up.
        var angle = r < 50 ? GameRandom.Range(-60f, 20f) : GameRandom.Range(120f, 180f);
        _udonContainer.Transform.SetLocalEulerAngleZ(angle);
        var container = _udonContainer;
        var target = new Vector3(GameRandom.Range(-2.25f, 2f), 3f, 0f);
        Tweens.Sequence()
            .SetTarget(this)
            .AppendInterval(GameRandom.Range(1f, 1.5f))
            .AppendCallback(() => container.SetActive(true))
            .Append(container.Transform.JumpTo(target, 0.5f, 1, 0.5f).SetEase(Ease.InQuad))
            .Join(container.Transform.ScaleTo(1f, 0.5f).SetEase(Ease.InQuad))
            .AppendCallback(Splash)
            .AppendInterval(0.005f)
            .AppendCallback(() => StageOps.SetFragmentsKinematic(_udon, false));
    }

    protected override void OnDestroyed() => Tweens.Kill(this);

    private void Splash()
    {
        if (!_splash.Exists())
            return;
        var splash = _splash;
        splash.SetActive(true);
        TweenAlpha.Begin(splash, 0.1f, 0.8f);
        // The splash reaches 0.8 alpha after 0.1 seconds, holds until 0.3 and is gone by 0.6.
        Tweens.Sequence().SetTarget(this).AppendInterval(0.3f).AppendCallback(() =>
        {
            if (splash.Exists())
                TweenAlpha.Begin(splash, 0.3f, 0f);
        });
    }
}
