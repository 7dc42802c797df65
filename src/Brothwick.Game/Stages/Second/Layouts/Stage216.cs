/*
 * One sequence drives the whole show: Flip halts the table and turns the cups, then Reveal
 * switches on one random entry of Udon. It is tied to this component, so OnDestroyed can cancel
 * whatever has not run yet.
 */
using Brothwick.Platform.Tweening;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Stages.Second.Layouts;

/// <summary>A turntable spins its cups, stops, flips them over, and one hidden noodle comes out.</summary>
public sealed class Stage216 : Component
{
    [Setting]
    private TweenRotation? MainRot;

    [Setting]
    private TweenRotation[] SubRot = Array.Empty<TweenRotation>();

    [Setting]
    private SceneObject[] Udon = Array.Empty<SceneObject>();

    /// <summary>
    /// Reveal comes 0.15 seconds after a flip that takes 0.25, so the noodle appears while the cups
    /// are still turning.
    /// </summary>
    protected override void OnStart() =>
        Tweens.Sequence().AppendInterval(GameRandom.Range(2.5f, 3f)).AppendCallback(Flip).AppendInterval(0.15f).AppendCallback(Reveal).SetTarget(this);

    private void Flip()
    {
        if (MainRot is not null)
            MainRot.Enabled = false;
        foreach (var sub in SubRot)
        {
            if (sub is null)
                continue;
            // The spinner goes off first so that it doesn't compete with the tween for the same
            // angle.
            sub.Enabled = false;
            var t = sub.Transform;
            t.RotateZTo(Angles.ZOf(t.Rotation) + 180f, 0.25f);
        }
    }

    private void Reveal()
    {
        if (Udon.Length > 0)
            Udon[GameRandom.Range(0, Udon.Length)]?.SetActive(true);
    }

    protected override void OnDestroyed() => Tweens.Kill(this);
}
