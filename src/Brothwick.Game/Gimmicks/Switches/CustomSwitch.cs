/*
 * Reacts to contacts with objects whose name contains "Tip": the first one latches the switch for
 * good and plays the tweens, and a tip leaving plays them forward again.
 */
using Brothwick.Platform.Physics;
using Brothwick.Platform.Tweening;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Gimmicks.Switches;

/// <summary>A button the noodle presses: its first press turns and moves the bars it drives.</summary>
public sealed class CustomSwitch : Component
{
    [Setting]
    private TweenRotation[] _tweenRotations = new TweenRotation[2];

    [Setting]
    private TweenPosition[] _tweenPositions = new TweenPosition[2];

    private bool _canShoot = true;

    public bool IsPressed => !_canShoot;

    protected override void OnContactBegin(Contact2D contact)
    {
        if (!_canShoot || !contact.OtherObject.Name.Contains("Tip"))
            return;
        _canShoot = false;
        Transform.MoveLocalTo(Vector3.Zero, 0f);
        PlayAll();
    }

    protected override void OnContactEnd(Contact2D contact)
    {
        // The latch is not consulted here, so this runs whenever a tip leaves, not just after the
        // first press.
        if (!contact.OtherObject.Name.Contains("Tip"))
            return;
        Transform.MoveLocalTo(Vector3.Zero, 0.2f);
        PlayAll();
    }

    private void PlayAll()
    {
        // The arrays start with two empty slots, so unfilled entries are passed over.
        foreach (var t in _tweenRotations)
            t?.PlayForward();
        foreach (var t in _tweenPositions)
            t?.PlayForward();
    }
}
