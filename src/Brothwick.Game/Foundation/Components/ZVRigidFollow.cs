/*
 * Measures the offset to the target at start, then asks the body in each physics step to move to
 * the target's position plus that offset.
 */
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Foundation.Components;

/// <summary>A body that keeps its start offset to a target, moved by the physics so contacts resolve.</summary>
public sealed class ZVRigidFollow : Component
{
    [Setting]
    private Transform? _target;

    [Setting]
    private Vector3 _offset;

    private Body2D? _rigidbody;

    /// <summary>
    /// A target set after OnStart does not renew the offset; the one already held is applied to it.
    /// </summary>
    public void SetTargetFollow(Transform target) => _target = target;

    protected override void OnStart()
    {
        _rigidbody = GetComponent<Body2D>();
        if (_rigidbody is not null)
            _rigidbody.BodyType = BodyType2D.Dynamic;
        // Overwrites the configured offset, which survives only when no target exists at start.
        if (_target.Exists())
            _offset = Transform.Position - _target.Position;
    }

    protected override void OnPhysicsStep()
    {
        if (_rigidbody is null || !_target.Exists())
            return;
        var p = _target.Position + _offset;
        _rigidbody.MovePosition(new Vector2(p.X, p.Y));
    }
}
