/*
 * The ball waits for the manager's static OnZoomBegan, then Pulse runs a lead-in chosen by colour
 * and starts an endless scale loop. The lead-ins differ in length, which is what sets the colours
 * out of step. Every tween is targeted at the Transform, so one Kill on it ends them all.
 */
using System.Collections;
using Brothwick.Game.Foundation.Util;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.Second.Mechanics;

/// <summary>A ball that swells and shrinks for ever, each colour starting at its own moment.</summary>
public sealed class BallZoomController : Component
{
    public enum eBallColor
    {
        RED = 0,
        GREEN = 1,
        BLUE = 2,
    }

    public const float PulseTime = 1f;
    public const float FullScale = 1.6f;

    [Setting]
    private eBallColor color;

    /// <summary>
    /// The event is static and outlives the ball, so each subscription must be paired with the
    /// removal in OnDisabled.
    /// </summary>
    protected override void OnEnabled() => BallZoomManager.OnZoomBegan += Begin;

    protected override void OnDisabled() => BallZoomManager.OnZoomBegan -= Begin;

    private void Begin() => StartRoutine(Pulse());

    private IEnumerator Pulse()
    {
        var t = PulseTime;
        // A full pulse lasts 2 seconds. Blue starts after one frame, green about 0.5 seconds in, a
        // quarter cycle behind, and red about 1 second in, so red begins to swell as blue begins
        // to shrink.
        switch (color)
        {
            case eBallColor.RED:
                Transform.ScaleTo(1f, t).SetTarget(Transform);
                yield return WaitForSecondsFixedUpdate.Wait(t);
                break;
            case eBallColor.BLUE:
                yield return null;
                break;
            case eBallColor.GREEN:
                Transform.ScaleTo(1f, t / 2f).SetTarget(Transform);
                yield return WaitForSecondsFixedUpdate.Wait(t / 2f);
                break;
        }
        Tweens.Sequence()
            .Append(Transform.ScaleTo(FullScale, t).SetEase(Ease.InOutSine))
            .Append(Transform.ScaleTo(1f, t).SetEase(Ease.InOutSine))
            .SetLoops(-1)
            .SetTarget(Transform);
    }

    protected override void OnDestroyed() => Tweens.Kill(Transform);
}
