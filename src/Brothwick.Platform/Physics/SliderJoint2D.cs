/*
 * Builds a prismatic joint that restricts the own body to sliding along an axis turned by the
 * angle setting. Create reads all settings, while later changes to Limits are also passed to the
 * live joint.
 */
using System.Numerics;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Scenes;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using AJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using APrismatic = nkast.Aether.Physics2D.Dynamics.Joints.PrismaticJoint;

namespace Brothwick.Platform.Physics;

/// <summary>Lets the own body slide along a line at an angle, with optional limits.</summary>
public sealed class SliderJoint2D : Joint2D
{
    public SliderJoint2D()
        : base(true) { }

    [Setting]
    private float _angle;

    [Setting]
    private bool _useLimits;

    [Setting]
    private JointTranslationLimits2D _limits;

    public JointTranslationLimits2D Limits
    {
        get => _limits;
        set
        {
            _limits = value;
            // Before the joint exists the pattern fails and only the field changes; Create then
            // applies it.
            if (Native is APrismatic p)
                p.SetLimits(value.Min, value.Max);
        }
    }

    internal override AJoint Create(ABody own, ABody other, Body2D ownBody, Body2D? connected)
    {
        var axis = MathUtil.Rotate(Vector2.UnitX, _angle);
        // The other body comes first, so its anchor must also be the first of the two.
        var j = new APrismatic(other, own, ConnectedAnchorIn(ownBody, connected).ToA(), AnchorInBody(ownBody).ToA(), axis.ToA(), false)
        {
            CollideConnected = EnableCollision,
            LimitEnabled = _useLimits,
        };
        j.SetLimits(_limits.Min, _limits.Max);
        return j;
    }
}
