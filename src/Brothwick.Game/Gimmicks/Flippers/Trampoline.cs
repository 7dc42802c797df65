/*
 * Tunes a mat of jointed bodies once and then damps it as it moves. OnCreate gathers the hinges,
 * springs, circle colliders and bodies below this object, inactive ones included, and writes the
 * settings over whatever each part had. OnPhysicsStep then works on the same cached bodies, so a
 * part added after creation is neither tuned nor damped. A subclass that overrides OnCreate has to
 * call the base method, or the arrays stay empty and the mat does nothing.
 */
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Flippers;

/// <summary>
/// A soft mat made of jointed bodies: its hinges, springs, colliders and bodies are set up alike
/// when it is created, and a part pushed above its rest line is slowed a little every step.
/// </summary>
public class Trampoline : Component
{
    [Setting]
    private bool _enableHinge = true;

    [Setting]
    private bool _hingeAutoConnect = true;

    [Setting]
    private Vector2 _hingeConnectAnchor = new(0.25f, 0f);

    [Setting]
    private float _hingeAngle;

    [Setting]
    private bool _enableSpring = true;

    [Setting]
    private float _springDamping = 1f;

    [Setting]
    private float _springFrequency = 40f;

    [Setting]
    private PhysicsMaterial2D? _physicsMaterial;

    [Setting]
    private float _mass = 1f;

    [Setting]
    private bool _isLockX = true;

    /// <summary>
    /// Factor on the whole velocity for each physics step, unrelated to the springs' own damping.
    /// At 0.92 a speed of 10 drops to 9.2 after one step and to about 4.3 after ten; 1 would switch
    /// the slowing off.
    /// </summary>
    [Setting]
    private float _dampingRatio = 0.92f;

    private HingeJoint2D[] _hinges = Array.Empty<HingeJoint2D>();
    private SpringJoint2D[] _springs = Array.Empty<SpringJoint2D>();
    private CircleCollider2D[] _circles = Array.Empty<CircleCollider2D>();
    private Body2D[] _rigidbodies = Array.Empty<Body2D>();

    protected override void OnCreate()
    {
        _hinges = GetComponentsInChildren<HingeJoint2D>(true);
        _springs = GetComponentsInChildren<SpringJoint2D>(true);
        _circles = GetComponentsInChildren<CircleCollider2D>(true);
        _rigidbodies = GetComponentsInChildren<Body2D>(true);
        foreach (var hinge in _hinges)
        {
            hinge.Enabled = _enableHinge;
            hinge.ConnectedAnchor = _hingeConnectAnchor;
            hinge.AutoConfigureConnectedAnchor = _hingeAutoConnect;
            // The angle is mirrored into both limits, so 15 allows -15 to 15.
            hinge.Limits = new JointAngleLimits2D(-_hingeAngle, _hingeAngle);
        }
        foreach (var spring in _springs)
        {
            spring.Enabled = _enableSpring;
            spring.DampingRatio = _springDamping;
            spring.Frequency = _springFrequency;
        }
        // With no material set, each collider keeps its own.
        if (_physicsMaterial is not null)
            foreach (var circle in _circles)
                circle.Material = _physicsMaterial;
        foreach (var body in _rigidbodies)
        {
            body.Mass = _mass;
            body.LinearDamping = 0f;
            body.AngularDamping = 0f;
            // The flag is added to the constraints a body already has; turning the setting off
            // does not clear a freeze set elsewhere.
            if (_isLockX)
                body.Constraints |= BodyConstraints2D.FreezePositionX;
        }
    }

    protected override void OnPhysicsStep()
    {
        // Bodies may have been destroyed since they were cached, hence the check. Height is local,
        // so the rest line is the origin of each body's parent, and motion is slowed in both
        // directions while above it.
        foreach (var body in _rigidbodies)
            if (body.Exists() && body.Transform.LocalPosition.Y > 0f)
                body.Velocity *= _dampingRatio;
    }
}
