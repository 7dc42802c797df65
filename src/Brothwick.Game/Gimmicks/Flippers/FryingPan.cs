/*
 * Drives the pan's body by hand in every physics step, in one of two states. While shaking, it
 * moves at constant speed and turns round at a set distance from its start. DestroySelf overrides
 * the base class's removal and switches to dropping, in which the pan rotates on the spot until it
 * is held at 90 degrees. Two colliders take turns: one serves the shaking pan, the other the pan
 * at rest.
 */
using Brothwick.Game.Core.Pause;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Flippers;

/// <summary>
/// A pan shaken from side to side while its time lasts; then it tips over to 90 degrees and
/// rests, spilling what it held.
/// </summary>
public sealed class FryingPan : DelayDestroy
{
    public enum State
    {
        Shake = 0,
        Drop = 1,
    }

    private Body2D? _body;

    [Setting]
    private PolygonCollider2D? _colliderInMoving;

    [Setting]
    private PolygonCollider2D? _colliderInStoped;

    private State _state;
    private Vector3 _initialPostion;

    [Setting]
    private float _moveDistance;

    [Setting]
    private float _moveSpeed;

    [Setting]
    private float _dropSpeed;

    /// <summary>
    /// Survives between steps because the body's own velocity is zeroed at the start of each one.
    /// </summary>
    private Vector2 _velocityLast;

    public State CurrentState => _state;

    protected override void OnCreate()
    {
        base.OnCreate();
        _body = GetComponent<Body2D>();
        _initialPostion = Transform.Position;
        // Needs _body fetched first, since ShakeSpeed reads its mass; the pan sets off to the
        // left.
        _velocityLast = new Vector2(-ShakeSpeed, 0f);
        if (_colliderInMoving is not null)
            _colliderInMoving.Enabled = true;
        if (_colliderInStoped is not null)
            _colliderInStoped.Enabled = false;
    }

    private float ShakeSpeed => _moveSpeed * (_body?.Mass ?? 1f);

    protected override void OnPhysicsStep()
    {
        if (_body is null)
            return;
        // Cleared before the pause check, so a paused pan stands still instead of coasting.
        _body.Velocity = Vector2.Zero;
        _body.AngularVelocity = 0f;
        if (_isPausing)
            return;
        if (_state == State.Shake)
            Shake();
        else
            Drop();
    }

    public void Shake()
    {
        if (_body is null)
            return;
        var x = _body.Position.X;
        // Testing the direction as well keeps a pan still beyond its limit from turning back
        // again. With start 5 and distance 2 it turns past 7 and past 3.
        if (_velocityLast.X > 0f && x > _initialPostion.X + _moveDistance)
            _velocityLast = _velocityLast with { X = -ShakeSpeed };
        else if (_velocityLast.X < 0f && x < _initialPostion.X - _moveDistance)
            _velocityLast = _velocityLast with { X = ShakeSpeed };
        _body.Velocity = _velocityLast;
    }

    public void Drop()
    {
        if (_body is null)
            return;
        _body.Position = new Vector2(_initialPostion.X, _initialPostion.Y);
        _body.AngularVelocity = _dropSpeed;
        var z = Angles.Wrap360(Transform.EulerAngles.Z);
        // A step can overshoot 90, so a range is tested and the angle set to exactly 90. Later
        // steps land here again and hold it.
        if (z >= 90f && z < 180f)
        {
            Transform.SetEulerAngleZ(90f);
            _body.AngularVelocity = 0f;
            if (_colliderInStoped is not null)
                _colliderInStoped.Enabled = true;
        }
    }

    /// <summary>Its time is up: it tips over instead of going.</summary>
    public override void DestroySelf()
    {
        // Repeated calls must not restart the drop.
        if (_state == State.Drop)
            return;
        _state = State.Drop;
        // Position is locked but rotation stays free, which the tipping needs.
        if (_body is not null)
            _body.Constraints = BodyConstraints2D.FreezePosition;
        // With this collider off, nothing holds the contents during the tip; the other comes on at
        // rest.
        if (_colliderInMoving is not null)
            _colliderInMoving.Enabled = false;
    }
}
