/*
 * Wraps a body of the Aether physics library as a scene component. Enabling it registers it with
 * the current PhysicsWorld and disabling it removes it. The serialized fields hold the settings;
 * while Native is set, setters that matter to the engine also write through to it, and getters for
 * pose and velocity read from it. Without a native body, pose comes from the transform and
 * velocity from the stored fields. Angles are degrees here and radians in the engine, so each
 * crossing converts them.
 */
using System.Numerics;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Scenes;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using ABodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Brothwick.Platform.Physics;

/// <summary>
/// A rigid body. It follows its transform when a script, a tween or a parent moves it, and
/// writes its pose back to the transform after every physics step.
/// </summary>
public sealed class Body2D : Component
{
    [Setting]
    private BodyType2D _bodyType = BodyType2D.Dynamic;

    [Setting]
    private float _mass = 1f;

    [Setting]
    private bool _useAutoMass;

    [Setting]
    private float _gravityScale = 1f;

    [Setting]
    private float _linearDamping;

    [Setting]
    private float _angularDamping = 0.05f;

    [Setting]
    private BodyConstraints2D _constraints;

    [Setting]
    private CollisionDetection2D _collisionDetection;

    [Setting]
    private bool _simulated = true;

    [Setting]
    private bool _interpolate;

    [Setting]
    private Vector2 _velocity;

    [Setting]
    private float _angularVelocity;

    /// <summary>
    /// Null while there is no engine body behind this component; members must check it before use.
    /// </summary>
    internal ABody? Native;
    internal int SyncedVersion = -1;
    internal Vector3 SyncedScale;
    /// <summary>
    /// Null when no move is asked for. A second MovePosition before the target is used replaces the
    /// first.
    /// </summary>
    internal Vector2? MoveTarget;
    internal float? MoveAngleTarget;
    internal Vector2 FrozenPosition;
    internal int Depth;
    internal float AutoMass;
    internal float AutoInertia;
    /// <summary>
    /// Starts true, so the first impulse settles the mass even if nothing has changed it.
    /// </summary>
    internal bool MassDirty = true;

    public BodyType2D BodyType
    {
        get => _bodyType;
        set
        {
            if (_bodyType == value)
                return;
            _bodyType = value;
            if (Native is not null)
            {
                // The engine recomputes mass data when the type changes, so the component's own
                // mass has to be put back afterwards.
                Native.BodyType = ToAether(value);
                MassDirty = true;
                PhysicsWorld.Current.ApplyMass(this);
            }
        }
    }

    public bool IsKinematic
    {
        get => _bodyType == BodyType2D.Kinematic;
        // Setting false makes the body dynamic, also when it was static.
        set => BodyType = value ? BodyType2D.Kinematic : BodyType2D.Dynamic;
    }

    public bool IsDynamic => _bodyType == BodyType2D.Dynamic;

    public float Mass
    {
        // Zero for static and kinematic bodies, whatever mass is stored. With auto mass the
        // engine's value counts, but until a native body exists the manual one is returned.
        get => _bodyType == BodyType2D.Dynamic ? (_useAutoMass && Native is not null ? Native.Mass : _mass) : 0f;
        set
        {
            // The floor keeps the mass above zero, as impulses and forces divide by it. Setting a
            // mass by hand also switches auto mass off.
            _mass = MathF.Max(1e-4f, value);
            _useAutoMass = false;
            MassDirty = true;
            if (Native is not null)
                PhysicsWorld.Current.ApplyMass(this);
        }
    }

    public bool UseAutoMass
    {
        get => _useAutoMass;
        set
        {
            _useAutoMass = value;
            MassDirty = true;
            if (Native is not null)
                PhysicsWorld.Current.ApplyMass(this);
        }
    }

    /// <summary>The mass the body would have from its colliders at density 1 each.</summary>
    public float ColliderMass => AutoMass;

    public float GravityScale
    {
        get => _gravityScale;
        set => _gravityScale = value;
    }

    public float LinearDamping
    {
        get => _linearDamping;
        set => _linearDamping = MathF.Max(0f, value);
    }

    public float AngularDamping
    {
        get => _angularDamping;
        set => _angularDamping = MathF.Max(0f, value);
    }

    public BodyConstraints2D Constraints
    {
        get => _constraints;
        set
        {
            _constraints = value;
            // The freeze point is retaken on every assignment, even when the flags stay the same,
            // so it is the position at the time of the latest call.
            FrozenPosition = Position;
            if (Native is null)
                return;
            var fixedRotation = (value & BodyConstraints2D.FreezeRotation) != 0;
            // Only a change of the rotation flag touches the engine body; changes to other flags
            // end here and spare the mass work.
            if (Native.FixedRotation == fixedRotation)
                return;
            Native.FixedRotation = fixedRotation;
            // Switching rotation on or off makes the physics recompute the mass from the colliders; keep the body's own.
            PhysicsWorld.Current.ApplyMass(this);
        }
    }

    public bool FreezeRotation
    {
        get => (_constraints & BodyConstraints2D.FreezeRotation) != 0;
        // Goes through Constraints so that the other flags survive and the engine body is updated
        // too.
        set => Constraints = value ? _constraints | BodyConstraints2D.FreezeRotation : _constraints & ~BodyConstraints2D.FreezeRotation;
    }

    public CollisionDetection2D CollisionDetection
    {
        get => _collisionDetection;
        set
        {
            _collisionDetection = value;
            if (Native is not null)
                ApplyDetection(Native);
        }
    }

    public bool Interpolate
    {
        get => _interpolate;
        set => _interpolate = value;
    }

    /// <summary>Whether the body takes part in the simulation at all.</summary>
    public bool Simulated
    {
        get => _simulated;
        set
        {
            _simulated = value;
            if (Native is not null)
                Native.Enabled = value;
        }
    }

    public Vector2 Velocity
    {
        get => Native is null ? _velocity : Native.LinearVelocity.ToN();
        set
        {
            // The value is stored even for a static body, but the engine body only receives it
            // when it can move.
            _velocity = value;
            if (Native is not null && _bodyType != BodyType2D.Static)
                Native.LinearVelocity = value.ToA();
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => Native is null ? _angularVelocity : Native.AngularVelocity * Angles.Rad2Deg;
        set
        {
            _angularVelocity = value;
            // The engine wants radians: 180 degrees per second is passed on as about 3.14.
            if (Native is not null && _bodyType != BodyType2D.Static)
                Native.AngularVelocity = value * Angles.Deg2Rad;
        }
    }

    /// <summary>The body's position in the world; setting it moves the body and its transform at once.</summary>
    public Vector2 Position
    {
        get => Native is null ? Transform.Position.ToVector2() : Native.Position.ToN();
        set
        {
            var p = Transform.Position;
            // The transform is written first because the teleport reads the pose from it. Z is
            // kept, since physics knows only x and y.
            Transform.Position = new Vector3(value.X, value.Y, p.Z);
            if (Native is not null)
                PhysicsWorld.Current.TeleportFromTransform(this);
        }
    }

    /// <summary>The body's angle in degrees (not wrapped).</summary>
    public float Rotation
    {
        get => Native is null ? Angles.ZOf(Transform.Rotation) : Native.Rotation * Angles.Rad2Deg;
        set
        {
            PhysicsWorld.SetZRotation(Transform, value);
            // Same order as for Position: transform first, then the engine body follows it.
            if (Native is not null)
                PhysicsWorld.Current.TeleportFromTransform(this);
        }
    }

    /// <summary>
    /// Zero without a native body.
    /// </summary>
    public float Inertia => Native?.Inertia ?? 0f;

    public Vector2 WorldCenterOfMass => Native?.WorldCenter.ToN() ?? Position;

    public bool IsAwake => Native?.Awake ?? false;

    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        // Forces on static or kinematic bodies, or before a native body exists, are dropped, not
        // queued.
        if (Native is null || _bodyType != BodyType2D.Dynamic)
            return;
        if (mode == ForceMode2D.Force)
        {
            // A force accumulates in the engine and acts over the next step, while the impulse
            // below changes the velocity at once.
            Native.ApplyForce(force.ToA());
            return;
        }
        SettleMass();
        Native.ApplyLinearImpulse(force.ToA());
    }

    public void AddForceAtPosition(Vector2 force, Vector2 point, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Native is null || _bodyType != BodyType2D.Dynamic)
            return;
        if (mode == ForceMode2D.Force)
        {
            // The point is in world space; a force whose line misses the centre of mass also turns
            // the body.
            Native.ApplyForce(force.ToA(), point.ToA());
            return;
        }
        SettleMass();
        Native.ApplyLinearImpulse(force.ToA(), point.ToA());
    }

    /// <summary>An impulse acts at once, so a body made this frame must have its mass before it takes one.</summary>
    private void SettleMass()
    {
        if (MassDirty)
            PhysicsWorld.Current.ApplyMass(this);
    }

    /// <summary>
    /// Turns the force by the body's current angle once, at the call; later rotation does not
    /// change it.
    /// </summary>
    public void AddRelativeForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force) =>
        AddForce(MathUtil.Rotate(force, Rotation), mode);

    public void AddTorque(float torque, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Native is null || _bodyType != BodyType2D.Dynamic)
            return;
        if (mode == ForceMode2D.Force)
        {
            Native.ApplyTorque(torque);
            return;
        }
        SettleMass();
        Native.ApplyAngularImpulse(torque);
    }

    /// <summary>Moves the body to a point within the next step, pushing what it meets on the way.</summary>
    public void MovePosition(Vector2 position) => MoveTarget = position;

    /// <summary>Turns the body to an angle (degrees) within the next step.</summary>
    public void MoveRotation(float degrees) => MoveAngleTarget = degrees;

    public void WakeUp()
    {
        if (Native is not null)
            Native.Awake = true;
    }

    public void Sleep()
    {
        if (Native is not null)
            Native.Awake = false;
    }

    /// <summary>
    /// World to body space. Without a native body the point comes back unchanged, as it does in
    /// GetRelativePoint, which maps the other way.
    /// </summary>
    public Vector2 GetPoint(Vector2 worldPoint) => Native?.GetLocalPoint(worldPoint.ToA()).ToN() ?? worldPoint;

    public Vector2 GetRelativePoint(Vector2 localPoint) => Native?.GetWorldPoint(localPoint.ToA()).ToN() ?? localPoint;

    /// <summary>
    /// Includes the part that comes from spinning, so points away from the centre of mass differ
    /// from Velocity while the body turns.
    /// </summary>
    public Vector2 GetPointVelocity(Vector2 worldPoint) =>
        Native?.GetLinearVelocityFromWorldPoint(worldPoint.ToA()).ToN() ?? Vector2.Zero;

    public bool IsTouching(Collider2D other) => PhysicsWorld.Current.AreTouching(this, other);

    public bool IsTouchingLayers(int layerMask) => PhysicsWorld.Current.IsTouchingLayers(this, layerMask);

    protected override void OnEnabled() => PhysicsWorld.Current.AddBody(this);

    protected override void OnDisabled() => PhysicsWorld.Current.RemoveBody(this);

    internal void ApplyDetection(ABody body)
    {
        var continuous = _collisionDetection == CollisionDetection2D.Continuous;
        // The two flags are set as opposites: continuous bodies are swept against moving bodies as
        // well, while discrete ones skip continuous collision altogether and can pass through thin
        // colliders at speed.
        body.IsBullet = continuous;
        body.IgnoreCCD = !continuous;
    }

    /// <summary>
    /// Copies the stored settings onto an engine body. Mass is not set here; it goes through
    /// PhysicsWorld.ApplyMass.
    /// </summary>
    internal void ApplySettingsTo(ABody body)
    {
        body.BodyType = ToAether(_bodyType);
        // Engine damping and gravity are switched off, so the component's damping and gravity
        // scale do not act through the engine's own integration. Setting them on the native body
        // as well would count them twice wherever they are applied by hand.
        body.LinearDamping = 0f;
        body.AngularDamping = 0f;
        body.IgnoreGravity = true;
        body.SleepingAllowed = false;
        body.FixedRotation = (_constraints & BodyConstraints2D.FreezeRotation) != 0;
        body.Enabled = _simulated;
        ApplyDetection(body);
        if (_bodyType != BodyType2D.Static)
        {
            // Restores the velocity held in the fields, which RememberVelocity fills from an
            // engine body.
            body.LinearVelocity = _velocity.ToA();
            body.AngularVelocity = _angularVelocity * Angles.Deg2Rad;
        }
    }

    internal void RememberVelocity()
    {
        if (Native is null)
            return;
        // Reads the engine directly into the fields, so that Velocity and AngularVelocity still
        // return the last motion once Native is null.
        _velocity = Native.LinearVelocity.ToN();
        _angularVelocity = Native.AngularVelocity * Angles.Rad2Deg;
    }

    /// <summary>
    /// The stored mass as set, without the zero that Mass gives for bodies that are not dynamic.
    /// </summary>
    internal float ManualMass => _mass;

    /// <summary>
    /// Any value other than dynamic or kinematic becomes static.
    /// </summary>
    internal static ABodyType ToAether(BodyType2D t) =>
        t switch
        {
            BodyType2D.Dynamic => ABodyType.Dynamic,
            BodyType2D.Kinematic => ABodyType.Kinematic,
            _ => ABodyType.Static,
        };
}
