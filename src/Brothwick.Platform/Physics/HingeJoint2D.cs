/*
 * Wraps a revolute joint, keeping limits and motor settings in degrees and converting them to
 * radians for the library. Create applies the stored settings to a new joint. The setters here
 * also write straight to a live joint, without asking for a rebuild, and when there is none the
 * stored value waits for Create.
 */
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Scenes;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using AJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using ARevolute = nkast.Aether.Physics2D.Dynamics.Joints.RevoluteJoint;

namespace Brothwick.Platform.Physics;

/// <summary>A pin about which the two bodies turn, with optional angle limits and motor.</summary>
public sealed class HingeJoint2D : Joint2D
{
    /// <summary>
    /// True places both anchors at the same world point, so the pin does not pull the bodies
    /// together when made.
    /// </summary>
    public HingeJoint2D()
        : base(true) { }

    [Setting]
    private bool _useLimits;

    [Setting]
    private JointAngleLimits2D _limits;

    [Setting]
    private bool _useMotor;

    /// <summary>
    /// At speed 0 an enabled motor acts as a brake, resisting rotation with up to this torque.
    /// </summary>
    [Setting]
    private JointMotor2D _motor = new(0f, 10000f);

    public bool UseLimits
    {
        get => _useLimits;
        set
        {
            _useLimits = value;
            // Changed in place because a new joint would take the current pose as its zero angle,
            // shifting what the limits mean.
            if (Native is ARevolute r)
                r.LimitEnabled = value;
        }
    }

    public JointAngleLimits2D Limits
    {
        get => _limits;
        set
        {
            _limits = value;
            // Both ends are passed in one call, so the joint does not see a new minimum with an
            // old maximum; -90 and 90 become about -1.571 and 1.571.
            if (Native is ARevolute r)
                r.SetLimits(value.Min * Angles.Deg2Rad, value.Max * Angles.Deg2Rad);
        }
    }

    public bool UseMotor
    {
        get => _useMotor;
        set
        {
            _useMotor = value;
            if (Native is ARevolute r)
                r.MotorEnabled = value;
        }
    }

    public JointMotor2D Motor
    {
        get => _motor;
        set
        {
            _motor = value;
            if (Native is ARevolute r)
            {
                r.MotorSpeed = value.MotorSpeed * Angles.Deg2Rad;
                r.MaxMotorTorque = value.MaxMotorTorque;
            }
        }
    }

    /// <summary>Degrees the own body has turned against the connected one since the joint was made.</summary>
    public float JointAngle => Native is ARevolute r ? r.JointAngle * Angles.Rad2Deg : 0f;

    internal override AJoint Create(ABody own, ABody other, Body2D ownBody, Body2D? connected)
    {
        // The connected body goes first, since the library measures the angle of the second body
        // against the first; swapping them would flip the sign of angle, limits and motor speed.
        var j = new ARevolute(other, own, ConnectedAnchorIn(ownBody, connected).ToA(), AnchorInBody(ownBody).ToA(), false)
        {
            CollideConnected = EnableCollision,
            LimitEnabled = _useLimits,
            MotorEnabled = _useMotor,
            MotorSpeed = _motor.MotorSpeed * Angles.Deg2Rad,
            MaxMotorTorque = _motor.MaxMotorTorque,
        };
        j.SetLimits(_limits.Min * Angles.Deg2Rad, _limits.Max * Angles.Deg2Rad);
        return j;
    }
}
