using System.Numerics;
using Brothwick.Platform.Scenes;
using AJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Brothwick.Platform.Physics;

/// <summary>
/// Base of joints. A joint ties the body on its own object to the connected body, or to a fixed
/// point in the world when there is none. Anchors are in each object's local space.
/// </summary>
public abstract class Joint2D : Component
{
    [Setting]
    private Body2D? _connectedBody;

    [Setting]
    private Vector2 _anchor;

    [Setting]
    private Vector2 _connectedAnchor;

    [Setting]
    private bool _autoConfigureConnectedAnchor;

    [Setting]
    private bool _enableCollision;

    [Setting]
    private float _breakForce = float.PositiveInfinity;

    [Setting]
    private float _breakTorque = float.PositiveInfinity;

    internal AJoint? Native;
    internal bool Dirty = true;

    /// <summary>Hinges and fixed joints pin the anchors together; springs and distance joints keep them apart.</summary>
    protected Joint2D(bool autoConfigureConnectedAnchor)
    {
        _autoConfigureConnectedAnchor = autoConfigureConnectedAnchor;
    }

    /// <summary>Raised when the joint breaks under its break force or torque; the joint is then destroyed.</summary>
    public event Action<Joint2D> Broken = delegate { };

    public Body2D? Body => GetComponent<Body2D>();

    public Body2D? ConnectedBody
    {
        get => _connectedBody;
        set
        {
            _connectedBody = value;
            Rebuild();
        }
    }

    public Vector2 Anchor
    {
        get => _anchor;
        set
        {
            _anchor = value;
            Rebuild();
        }
    }

    /// <summary>Setting it turns off the automatic connected anchor.</summary>
    public Vector2 ConnectedAnchor
    {
        get => _connectedAnchor;
        set
        {
            _connectedAnchor = value;
            _autoConfigureConnectedAnchor = false;
            Rebuild();
        }
    }

    public bool AutoConfigureConnectedAnchor
    {
        get => _autoConfigureConnectedAnchor;
        set
        {
            _autoConfigureConnectedAnchor = value;
            Rebuild();
        }
    }

    public bool EnableCollision
    {
        get => _enableCollision;
        set
        {
            _enableCollision = value;
            Rebuild();
        }
    }

    public float BreakForce
    {
        get => _breakForce;
        set => _breakForce = value;
    }

    public float BreakTorque
    {
        get => _breakTorque;
        set => _breakTorque = value;
    }

    public Vector2 ReactionForce =>
        Native is null ? Vector2.Zero : Native.GetReactionForce(1f / Timing.Clock.FixedDeltaTime).ToN();

    protected override void OnEnabled() => PhysicsWorld.Current.AddJoint(this);

    protected override void OnDisabled() => PhysicsWorld.Current.RemoveJoint(this);

    protected void Rebuild() => Dirty = true;

    /// <summary>The own anchor in the own body's frame.</summary>
    internal Vector2 AnchorInBody(Body2D own) => PhysicsWorld.Current.LocalToBody(Transform, own, _anchor);

    /// <summary>The connected anchor in the connected body's frame (or the world, without one).</summary>
    internal Vector2 ConnectedAnchorIn(Body2D own, Body2D? connected)
    {
        if (_autoConfigureConnectedAnchor)
        {
            var world = Transform.TransformPoint(new Vector3(_anchor, 0f));
            var w = new Vector2(world.X, world.Y);
            var local = connected is null ? w : PhysicsWorld.Current.WorldToBody(connected, w);
            _connectedAnchor = connected is null ? w : PhysicsWorld.Current.BodyToLocal(connected, local);
            return local;
        }
        return connected is null ? _connectedAnchor : PhysicsWorld.Current.LocalToBody(connected.Transform, connected, _connectedAnchor);
    }

    internal abstract AJoint Create(ABody own, ABody other, Body2D ownBody, Body2D? connected);

    internal void RaiseBroken() => Broken(this);
}
