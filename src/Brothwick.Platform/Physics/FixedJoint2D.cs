/*
 * Welds the own body to the connected one, or to the world, with optional softness from a
 * frequency and damping ratio.
 */
using Brothwick.Platform.Scenes;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using AJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using AWeld = nkast.Aether.Physics2D.Dynamics.Joints.WeldJoint;

namespace Brothwick.Platform.Physics;

/// <summary>Holds the two bodies in their placement against each other.</summary>
public sealed class FixedJoint2D : Joint2D
{
    /// <summary>
    /// True derives the connected anchor from the own one, so the weld keeps the current placement.
    /// </summary>
    public FixedJoint2D()
        : base(true) { }

    /// <summary>
    /// In hertz; 0 makes the weld's rotation rigid instead of springy.
    /// </summary>
    [Setting]
    private float _frequency;

    [Setting]
    private float _dampingRatio;

    internal override AJoint Create(ABody own, ABody other, Body2D ownBody, Body2D? connected) =>
        new AWeld(other, own, ConnectedAnchorIn(ownBody, connected).ToA(), AnchorInBody(ownBody).ToA(), false)
        {
            CollideConnected = EnableCollision,
            FrequencyHz = _frequency,
            DampingRatio = _dampingRatio,
        };
}
