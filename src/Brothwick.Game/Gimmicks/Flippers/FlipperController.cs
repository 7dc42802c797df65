/*
 * Answers a noodle's contact with one timed sequence: a short wait, the push, the snap up and the
 * swing back. Contacts during it are ignored, so a noodle is pushed once per flip.
 */
using Brothwick.Platform.Physics;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Gimmicks.Flippers;

/// <summary>A pinball flipper: a noodle landing on it is flicked up and across as the flipper snaps.</summary>
public sealed class FlipperController : Component
{
    [Setting]
    private bool _isLeft = true;

    private bool _isStartFlip;

    [Setting]
    private float _forceX = -20f;

    [Setting]
    private float _forceY = 200f;

    public bool IsFlipping => _isStartFlip;

    protected override void OnContactBegin(Contact2D contact)
    {
        // The flag holds for the whole sequence, 0.05 + 0.1 + 0.1 = 0.25 s.
        if (_isStartFlip || !contact.OtherObject.CompareTag("Udon"))
            return;
        _isStartFlip = true;
        // The sign is mirrored by side: with -20, a left flipper pushes by +20 and a right one by
        // -20.
        var push = new Vector2(_isLeft ? -_forceX : _forceX, _forceY);
        var noodle = contact.OtherObject.Transform.Parent?.SceneObject;
        var up = _isLeft ? 30f : -30f;
        var back = _isLeft ? -26f : 26f;
        var sequence = Tweens.Sequence().SetTarget(this);
        sequence.AppendInterval(0.05f);
        sequence.AppendCallback(() => Push(noodle, push));
        sequence.Append(Transform.RotateLocalZTo(up, 0.1f));
        sequence.Append(Transform.RotateLocalZTo(back, 0.1f));
        sequence.AppendCallback(() => _isStartFlip = false);
    }

    private static void Push(SceneObject? noodle, Vector2 push)
    {
        // The noodle may have been destroyed during the wait before the push.
        if (!noodle.Exists())
            return;
        foreach (var body in noodle.GetComponentsInChildren<Body2D>())
            body.AddForce(push);
    }

    /// <summary>
    /// The sequence has this component as its target, so this stops callbacks from running after
    /// destruction.
    /// </summary>
    protected override void OnDestroyed() => Tweens.Kill(this);
}
