/*
 * Records the distance to the target once on creation and, on each physics step, moves the body to
 * the target's position plus that offset. IsFollowing gates both the movement and the collision
 * check, and outside code can switch it too. Without a body nothing moves.
 */
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Movers;

/// <summary>Keeps its offset to a target; a hit on one of the listed layers can make it stop for good.</summary>
public sealed class FollowTarget : Component
{
    [Setting]
    private Transform? _target;

    [Setting]
    private bool _stopOnCollision;

    [Setting]
    private int[] _layers = Array.Empty<int>();

    private Body2D? _rigidbody;
    private Vector3 _offset;

    public bool IsFollowing { get; set; }

    protected override void OnCreate()
    {
        IsFollowing = true;
        _rigidbody = GetComponent<Body2D>();
        if (_rigidbody is not null)
            _rigidbody.BodyType = BodyType2D.Dynamic;
        if (_target is not null)
            _offset = Transform.Position - _target.Position;
    }

    protected override void OnPhysicsStep()
    {
        if (!IsFollowing || !_target.Exists() || _rigidbody is null)
            return;
        var p = _target.Position + _offset;
        _rigidbody.MovePosition(new Vector2(p.X, p.Y));
    }

    protected override void OnContactBegin(Contact2D contact)
    {
        // An empty layer list matches no hit, so the follower then keeps going even with
        // _stopOnCollision set.
        if (!_stopOnCollision || !IsFollowing || !_layers.Contains(contact.OtherObject.Layer))
            return;
        IsFollowing = false;
        // A static body is not pushed by contacts, so it stays where it was hit.
        if (_rigidbody is not null)
            _rigidbody.BodyType = BodyType2D.Static;
    }
}
