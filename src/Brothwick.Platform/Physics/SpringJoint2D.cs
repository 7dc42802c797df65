/*
 * Builds a distance joint with spring frequency and damping between the own body and the other
 * one. The setters store their value and pass it on to the live joint if there is one; otherwise
 * Create picks it up from the fields. The rest length is either set by hand or measured when the
 * joint is created.
 */
using System.Numerics;
using Brothwick.Platform.Scenes;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using ADistance = nkast.Aether.Physics2D.Dynamics.Joints.DistanceJoint;
using AJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Brothwick.Platform.Physics;

/// <summary>A spring that pulls the anchors towards a rest distance.</summary>
public sealed class SpringJoint2D : Joint2D
{
    public SpringJoint2D()
        : base(false) { }

    [Setting]
    private float _distance = 1f;

    [Setting]
    private bool _autoConfigureDistance = true;

    [Setting]
    private float _frequency = 1f;

    [Setting]
    private float _dampingRatio;

    public float Distance
    {
        get => _distance;
        set
        {
            _distance = value;
            // An explicit distance turns off measuring, otherwise the next Create would overwrite
            // it.
            _autoConfigureDistance = false;
            if (Native is ADistance d)
                d.Length = value;
        }
    }

    public bool AutoConfigureDistance
    {
        get => _autoConfigureDistance;
        // Takes effect at the next Create; a live joint keeps its length.
        set => _autoConfigureDistance = value;
    }

    public float Frequency
    {
        get => _frequency;
        set
        {
            _frequency = value;
            if (Native is ADistance d)
                d.Frequency = value;
        }
    }

    public float DampingRatio
    {
        get => _dampingRatio;
        set
        {
            _dampingRatio = value;
            if (Native is ADistance d)
                d.DampingRatio = value;
        }
    }

    internal override AJoint Create(ABody own, ABody other, Body2D ownBody, Body2D? connected)
    {
        var a = ConnectedAnchorIn(ownBody, connected);
        var b = AnchorInBody(ownBody);
        var j = new ADistance(other, own, a.ToA(), b.ToA(), false)
        {
            CollideConnected = EnableCollision,
            Frequency = _frequency,
            DampingRatio = _dampingRatio,
        };
        // Measures the gap between the world anchors as the bodies stand now, so they must already
        // be in place. Anchors at (0, 0) and (3, 4) give 5, which Distance then reports.
        if (_autoConfigureDistance)
            _distance = Vector2.Distance(j.WorldAnchorA.ToN(), j.WorldAnchorB.ToN());
        // Keeps the length above zero, so a distance of 0 becomes 0.001.
        j.Length = MathF.Max(0.001f, _distance);
        return j;
    }
}
