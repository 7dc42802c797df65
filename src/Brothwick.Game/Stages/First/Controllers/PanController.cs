using Brothwick.Game.Core.Pause;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.Controllers;

/// <summary>A wok that either shakes side to side without rest or tips over once and stays tipped.</summary>
public sealed class PanController : DelayDestroy
{
    public enum State
    {
        Shake = 0,
        Drop = 1,
    }

    [Setting]
    private PolygonCollider2D? _colliderInMoving;

    [Setting]
    private PolygonCollider2D? _colliderInStoped;

    [Setting]
    private State _state;

    [Setting]
    private float _moveDistance;

    [Setting]
    private float _moveSpeed;

    [Setting]
    private float _dropSpeed;

    private Body2D? _rigidbody2D;
    private Vector3 _initialPostion;
    private Vector2 _velocityLast;

    /// <summary>The pan stays for the whole stage, whatever life time it was given.</summary>
    public override void DestroySelf()
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _rigidbody2D = GetComponent<Body2D>();
        _initialPostion = Transform.Position;
        _velocityLast = new Vector2(-_moveSpeed * (_rigidbody2D?.Mass ?? 1f), 0f);
        if (_colliderInMoving is not null)
            _colliderInMoving.Enabled = true;
        if (_colliderInStoped is not null)
            _colliderInStoped.Enabled = false;
    }

    protected override void OnPhysicsStep()
    {
        if (_rigidbody2D is null)
            return;
        _rigidbody2D.Velocity = Vector2.Zero;
        _rigidbody2D.AngularVelocity = 0f;
        if (_isPausing)
            return;
        if (_state == State.Shake)
            Shake(_rigidbody2D);
        else
            Drop(_rigidbody2D);
    }

    private void Shake(Body2D body)
    {
        _velocityLast = NextShakeVelocity(_velocityLast, Transform.Position.X - _initialPostion.X, _moveDistance, _moveSpeed * body.Mass);
        body.Velocity = _velocityLast;
    }

    /// <summary>The shake turns back once the pan has gone more than the distance from its start, either way.</summary>
    public static Vector2 NextShakeVelocity(Vector2 last, float offset, float distance, float speed)
    {
        if (last.X > 0f && offset > distance)
            return new Vector2(-speed, last.Y);
        if (last.X < 0f && offset < -distance)
            return new Vector2(speed, last.Y);
        return last;
    }

    /// <summary>Whether the pan's angle, taken within a turn, lies in its second quarter.</summary>
    public static bool HasTippedOver(float degrees)
    {
        var z = ((degrees % 360f) + 360f) % 360f;
        return z >= 90f && z < 180f;
    }

    private void Drop(Body2D body)
    {
        body.Position = new Vector2(_initialPostion.X, _initialPostion.Y);
        body.AngularVelocity = _dropSpeed;
        if (!HasTippedOver(body.Rotation))
            return;
        body.Rotation = 90f;
        body.AngularVelocity = 0f;
        if (_colliderInStoped is not null)
            _colliderInStoped.Enabled = true;
    }
}
