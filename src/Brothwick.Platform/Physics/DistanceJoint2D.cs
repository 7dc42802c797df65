/*
 * Ties two anchors together with one of three library joints, chosen by Create from the current
 * length and settings. The setters store a value and mark the joint for rebuilding, so the choice
 * is made afresh each time Create runs.
 */
using System.Numerics;
using Brothwick.Platform.Scenes;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using ADistance = nkast.Aether.Physics2D.Dynamics.Joints.DistanceJoint;
using AJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using ARevolute = nkast.Aether.Physics2D.Dynamics.Joints.RevoluteJoint;
using ARope = nkast.Aether.Physics2D.Dynamics.Joints.RopeJoint;

namespace Brothwick.Platform.Physics;

/// <summary>Keeps the anchors at a fixed distance, or at most that far apart; a length of 0 is a pin.</summary>
public sealed class DistanceJoint2D : Joint2D
{
    /// <summary>
    /// False keeps the connected anchor where it was set; derived from the own anchor, it would
    /// coincide with it and measure as distance 0.
    /// </summary>
    public DistanceJoint2D()
        : base(false) { }

    [Setting]
    private float _distance = 1f;

    [Setting]
    private bool _autoConfigureDistance = true;

    [Setting]
    private bool _maxDistanceOnly;

    public float Distance
    {
        get => _distance;
        set
        {
            _distance = value;
            // Left on, the automatic mode would overwrite the given distance in Create.
            _autoConfigureDistance = false;
            Rebuild();
        }
    }

    public bool AutoConfigureDistance
    {
        get => _autoConfigureDistance;
        set
        {
            _autoConfigureDistance = value;
            Rebuild();
        }
    }

    public bool MaxDistanceOnly
    {
        get => _maxDistanceOnly;
        set
        {
            _maxDistanceOnly = value;
            Rebuild();
        }
    }

    internal override AJoint Create(ABody own, ABody other, Body2D ownBody, Body2D? connected)
    {
        var a = ConnectedAnchorIn(ownBody, connected);
        var b = AnchorInBody(ownBody);
        // Measured in world space because the anchors are in different body frames. The result is
        // stored, so Distance reports it, and it must come before the length test below.
        if (_autoConfigureDistance)
        {
            var wa = other.GetWorldPoint(a.ToA()).ToN();
            var wb = own.GetWorldPoint(b.ToA()).ToN();
            _distance = Vector2.Distance(wa, wb);
        }
        // Anything under 0.001 becomes a revolute joint, which holds the points together but lets
        // the bodies turn; this wins over MaxDistanceOnly.
        if (_distance < 0.001f)
            return new ARevolute(other, own, a.ToA(), b.ToA(), false) { CollideConnected = EnableCollision };
        if (_maxDistanceOnly)
            return new ARope(other, own, a.ToA(), b.ToA(), false) { MaxLength = _distance, CollideConnected = EnableCollision };
        return new ADistance(other, own, a.ToA(), b.ToA(), false) { Length = _distance, CollideConnected = EnableCollision };
    }
}
