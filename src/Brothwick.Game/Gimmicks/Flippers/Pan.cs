/*
 * Waits armed for a noodle, then disarms, pushes the noodle's bodies and plays the swing in
 * Strike. On a stage with a StageTwoPan, each hit lowers that stage's count and either arms the
 * other pan or, when the count runs out, marks the last hit. The last hit pushes less far sideways
 * and slides the other pan aside. The rotation tween stays disabled and merely supplies the angles
 * and the pause.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Stages.First.Switches;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Tweening;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Gimmicks.Flippers;

/// <summary>
/// A frying-pan bat: the first noodle that touches it while armed is batted away. On the two-pan
/// stage each strike arms the other pan, until the stage's count of hits runs out.
/// </summary>
public sealed class Pan : Component
{
    [Setting]
    private Pan? _remainPan;

    [Setting]
    private bool _isLeft = true;

    private Vector2 _forceValue;

    [Setting]
    private TweenRotation? _tweenRotate;

    [Setting]
    private Collider2D? _collider;

    private StageTwoPan? _stageTwoPan;

    /// <summary>
    /// Armed state; cleared by this pan's own hit and set again by the other pan's.
    /// </summary>
    public bool CanRotate { get; set; }

    public Vector2 ForceValue => _forceValue;

    protected override void OnStart()
    {
        CanRotate = true;
        if (_tweenRotate is not null)
            _tweenRotate.Enabled = false;
        _forceValue = new Vector2(_isLeft ? 250f : -250f, 550f);
        _stageTwoPan = SceneObject.FindFirst<StageTwoPan>();
    }

    /// <summary>
    /// Takes x as for a left pan and mirrors it for a right one.
    /// </summary>
    public void UpdateForceValue(float x, float y) => _forceValue = new Vector2(_isLeft ? x : -x, y);

    protected override void OnContactBegin(Contact2D contact)
    {
        var noodle = contact.OtherObject.Transform.Parent?.SceneObject;
        if (!CanRotate || noodle?.GetComponent<Udon>() is null)
            return;
        // Disarmed before anything else, because further parts of the same noodle may touch the
        // pan at once.
        CanRotate = false;
        var isLastHit = false;
        if (_stageTwoPan.Exists())
        {
            if (_stageTwoPan.DescreaseLastHit() <= 0)
            {
                isLastHit = true;
                // A quarter less sideways: 250 becomes 187.5, while the upward part stays.
                _forceValue = _forceValue with { X = _forceValue.X * 0.75f };
            }
            else if (_remainPan.Exists())
            {
                _remainPan.CanRotate = true;
            }
        }
        foreach (var body in noodle.GetComponentsInChildren<Body2D>())
        {
            // Cutting the speed to a fifth first lets the push, not the noodle's fall, decide
            // where it flies.
            body.Velocity *= 0.2f;
            body.AddForce(_forceValue);
        }
        Strike(isLastHit);
    }

    private void Strike(bool isLastHit)
    {
        // Off for the whole sequence, so the swinging pan does not strike the noodle again.
        if (_collider is not null)
            _collider.Enabled = false;
        var y = Transform.LocalEulerAngles.Y;
        // Without a tween both angles and the pause are 0, and the sequence still runs to switch
        // the collider back on.
        var rest = _tweenRotate?.From.Z ?? 0f;
        var swing = _tweenRotate?.To.Z ?? 0f;
        var pause = _tweenRotate?.Duration ?? 0f;
        var sequence = Tweens.Sequence().SetTarget(this);
        sequence.AppendInterval(0.05f);
        sequence.Append(Transform.RotateLocalTo(new Vector3(0f, y, swing), 0.3f));
        if (isLastHit && _remainPan.Exists())
        {
            var other = _remainPan.Transform;
            // Slides the other pan 5 units, to the right when this is the left pan; this pan holds
            // its swing for that half second.
            sequence.Append(other.MoveLocalXTo(other.LocalPosition.X + (_isLeft ? 5f : -5f), 0.5f));
        }
        sequence.Append(Transform.RotateLocalTo(new Vector3(0f, y, rest), 0.3f));
        // With the pause, the collider returns 0.65 s plus the tween's duration after the hit, or
        // 0.5 s later when the other pan slides.
        sequence.AppendInterval(pause);
        sequence.AppendCallback(() =>
        {
            if (_collider.Exists())
                _collider.Enabled = true;
        });
        Transform.ShakePosition(0.6f, new Vector3(0.5f, 0.3f, 0f), 5, 90f, true);
    }

    /// <summary>
    /// Ends the sequence, which has this component as its target, before its callback can run on a
    /// destroyed pan.
    /// </summary>
    protected override void OnDestroyed() => Tweens.Kill(this);
}
