/*
 * Keeps a native Aether world in step with scene bodies, colliders, joints and effectors, and
 * answers ray, overlap and touching queries against it. Adding a body creates its native twin at
 * once, while colliders are queued for Refresh and joints wait for Simulate. Simulate reads
 * changed transforms in, runs the sub-steps, writes poses back, checks joints for breaking and
 * lastly calls the hooks. Version counters stored at each sync tell a script's move from the
 * solver's own writes. Solid contacts come from library callbacks and trigger pairs from a
 * separate pass, and both feed one event queue.
 */
using System.Numerics;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Scenes;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using ATransform = nkast.Aether.Physics2D.Common.Transform;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Brothwick.Platform.Physics;

/// <summary>
/// The world behind <see cref="Physics2D"/>. Each step is split into sub-steps; a one-step force is
/// held through all of them, gravity scale and damping are applied here, and contacts are queued
/// while the world is locked and delivered after the step.
/// </summary>
internal sealed class PhysicsWorld
{
    private World _world;
    /// <summary>
    /// False only until the first body or collider arrives, so that arrival uses the world the
    /// constructor built instead of replacing it.
    /// </summary>
    private bool _worldUsed;
    private readonly List<Body2D> _bodies = new();
    private readonly List<Collider2D> _colliders = new();
    private readonly List<Joint2D> _joints = new();
    private readonly List<Effector2D> _effectors = new();
    /// <summary>
    /// Colliders waiting for fixtures. Being a set, it folds repeated requests made before the next
    /// Refresh into one rebuild.
    /// </summary>
    private readonly HashSet<Collider2D> _attach = new();
    /// <summary>
    /// Not readonly, because Deliver swaps in another list before it walks this one.
    /// </summary>
    private List<ContactEvent> _events = new();
    /// <summary>
    /// Holds each ignored pair in both orders, so one lookup settles it whichever collider comes
    /// first.
    /// </summary>
    private readonly HashSet<(Collider2D, Collider2D)> _ignoredPairs = new();
    /// <summary>
    /// Contacts whose begin was queued, compared by reference. OnEndContact reports an end only for
    /// these.
    /// </summary>
    private readonly HashSet<Contact> _begun = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Trigger pairs found overlapping by the latest pass, each stored once in the order given by
    /// Order. Lookups must go through Order too.
    /// </summary>
    private readonly HashSet<(Collider2D, Collider2D)> _manualPairs = new();
    private readonly HashSet<(Collider2D, Collider2D)> _manualNow = new();
    private readonly List<AShape> _shapeBuffer = new();
    /// <summary>
    /// The velocity a body had before Drive replaced it for this step; it is put back once the
    /// sub-steps are over.
    /// </summary>
    private readonly Dictionary<Body2D, (Vector2 v, float w)> _restoreVelocity = new();
    /// <summary>
    /// AutoClearForces is off so that a force applied once keeps acting through every sub-step;
    /// Simulate clears forces itself after the last one.
    /// </summary>
    private SolverIterations _iterations = new()
    {
        VelocityIterations = 4,
        PositionIterations = 2,
        TOIVelocityIterations = 4,
        TOIPositionIterations = 10,
        AutoClearForces = false,
    };

    public static PhysicsWorld Current { get; private set; } = new();

    public PhysicsWorld()
    {
        _world = NewWorld();
    }

    /// <summary>
    /// The library's gravity is zero because ApplyGravity adds it per body with that body's scale.
    /// Callbacks belong to a world, so a replacement must be wired here as well.
    /// </summary>
    private World NewWorld()
    {
        var world = new World(AVec.Zero);
        world.ContactManager.BeginContact = OnBeginContact;
        world.ContactManager.EndContact = OnEndContact;
        world.ContactManager.ContactFilter = ShouldCollide;
        world.ContactManager.PreSolve = OnPreSolve;
        return world;
    }

    /// <summary>
    /// Once everything has left (a scene change), the next arrival gets a new library world: the
    /// old one's recycled proxies and contacts would order the solver by what was played before,
    /// and a stage must play the same whatever came before it.
    /// </summary>
    private void StartAfreshIfEmpty()
    {
        if (!_worldUsed)
        {
            _worldUsed = true;
            return;
        }
        // Anything still registered is tied to the present world, so the world is replaced only
        // when all three lists are empty.
        if (_bodies.Count > 0 || _colliders.Count > 0 || _joints.Count > 0)
            return;
        _world = NewWorld();
        // The ground body and the remembered contacts belong to the old world. Clearing the ground
        // makes GroundBody create a new one where joints can use it.
        _ground = null;
        _begun.Clear();
    }

    public Vector2 Gravity { get; set; } = new(0f, -9.81f);

    public int SubSteps { get; set; } = 4;

    /// <summary>
    /// One mask per layer, with all bits set at the start. A pair meets only if each layer's mask
    /// has the other's bit, so a change has to be made in both entries to allow a pair.
    /// </summary>
    public int[] LayerMasks { get; } = Enumerable.Repeat(~0, 32).ToArray();

    public static void Reset() => Current = new PhysicsWorld();

    public int BodyCount => _bodies.Count;

    // Registration.

    public void AddBody(Body2D b)
    {
        // A body that already has its native twin is left alone, so a second call cannot register
        // it twice.
        if (b.Native is not null)
            return;
        StartAfreshIfEmpty();
        var t = b.Transform;
        var pos = t.Position.ToVector2();
        var native = _world.CreateBody(pos.ToA(), Angles.ZOf(t.Rotation) * Angles.Deg2Rad, Body2D.ToAether(b.BodyType));
        native.Tag = b;
        b.ApplySettingsTo(native);
        b.Native = native;
        // Recording the version and scale now keeps the next SyncIn from taking the spawn pose for
        // a move made by a script.
        b.SyncedVersion = t.Version;
        b.SyncedScale = t.LossyScale;
        b.FrozenPosition = pos;
        b.MassDirty = true;
        _bodies.Add(b);
        // This body may now be the nearest one above these colliders, so they are queued to look
        // for their owner again.
        foreach (var c in b.SceneObject.GetComponentsInChildren<Collider2D>())
            _attach.Add(c);
        MarkJointsOf(b);
    }

    public void RemoveBody(Body2D b)
    {
        if (b.Native is null)
            return;
        // Must run while the native body still exists, since the lines below discard it.
        b.RememberVelocity();
        // The fixtures vanish with the native body, so their list is only cleared. Each collider
        // is queued again and ends up on a body further up or on a static body of its own.
        foreach (var c in _colliders)
            if (c.Owner == b)
            {
                c.Fixtures.Clear();
                c.Owner = null;
                _attach.Add(c);
            }
        // Dropped joints stay marked dirty, so they are built again once both ends have a native
        // body.
        foreach (var j in _joints)
            if (j.Native is not null && (j.Native.BodyA == b.Native || j.Native.BodyB == b.Native))
                DropJoint(j);
        _world.Remove(b.Native);
        b.Native = null;
        _bodies.Remove(b);
        _restoreVelocity.Remove(b);
    }

    public void AddCollider(Collider2D c)
    {
        StartAfreshIfEmpty();
        // The list may hold a collider only once, but adding it again still queues a rebuild.
        if (!_colliders.Contains(c))
            _colliders.Add(c);
        _attach.Add(c);
    }

    public void RemoveCollider(Collider2D c)
    {
        // Fixtures go first, because finding them needs the collider's owner or static body.
        // Leaving the queue keeps a pending Refresh from building them again.
        DetachFixtures(c);
        _colliders.Remove(c);
        _attach.Remove(c);
        // Its trigger pairs stay until the next pass, which finds them gone and reports the exit.
    }

    /// <summary>
    /// Only marks the joint; the native one is made in Simulate, after the bodies have been placed.
    /// </summary>
    public void AddJoint(Joint2D j)
    {
        if (!_joints.Contains(j))
            _joints.Add(j);
        j.Dirty = true;
    }

    public void RemoveJoint(Joint2D j)
    {
        DropJoint(j);
        _joints.Remove(j);
    }

    public void AddEffector(Effector2D e)
    {
        if (!_effectors.Contains(e))
            _effectors.Add(e);
    }

    public void RemoveEffector(Effector2D e) => _effectors.Remove(e);

    /// <summary>
    /// Both orders are added or removed together; changing one alone would make the answer depend
    /// on which collider the library names first.
    /// </summary>
    public void IgnorePair(Collider2D a, Collider2D b, bool ignore)
    {
        if (ignore)
        {
            _ignoredPairs.Add((a, b));
            _ignoredPairs.Add((b, a));
        }
        else
        {
            _ignoredPairs.Remove((a, b));
            _ignoredPairs.Remove((b, a));
        }
        Refilter(a);
    }

    /// <summary>
    /// Writing to LayerMasks does not reach fixtures already built, so this copies the present
    /// masks onto them.
    /// </summary>
    public void RefilterAll()
    {
        foreach (var c in _colliders)
            ApplyFilter(c);
    }

    /// <summary>
    /// A joint is touched by a body at either end: as the connected body, or as the one on the
    /// joint's own object.
    /// </summary>
    private void MarkJointsOf(Body2D b)
    {
        foreach (var j in _joints)
            if (j.ConnectedBody == b || j.SceneObject == b.SceneObject)
                j.Dirty = true;
    }

    /// <summary>
    /// Removes the native joint only while it still belongs to a world. The dirty mark is set in
    /// every case, so a joint still listed is tried again at the next step.
    /// </summary>
    private void DropJoint(Joint2D j)
    {
        if (j.Native is not null)
        {
            if (j.Native.World is not null)
                _world.Remove(j.Native);
            j.Native = null;
        }
        j.Dirty = true;
    }

    // Bringing the native world up to date with the scene.

    /// <summary>Attaches new colliders, rebuilds moved or changed shapes and makes pending joints.</summary>
    public void Refresh()
    {
        if (_attach.Count > 0)
        {
            // Working from a copy with the queue already emptied lets anything queued during
            // attaching wait for the next Refresh. Destroyed or inactive colliders simply drop out
            // here.
            var list = _attach.ToArray();
            _attach.Clear();
            foreach (var c in list)
                if (!c.IsDestroyed && c.IsActiveAndEnabled)
                    Attach(c);
        }
        foreach (var c in _colliders)
            RefreshCollider(c);
        // Mass comes last, because attaching or detaching fixtures above marks the owner's mass as
        // stale.
        foreach (var b in _bodies)
            if (b.MassDirty)
                ApplyMass(b);
    }

    /// <summary>
    /// Called after SyncIn, so joints are created with bodies already set where their transforms
    /// stand. One that cannot be built stays pending and is tried again each step.
    /// </summary>
    private void BuildPendingJoints()
    {
        foreach (var j in _joints)
            if (j.Dirty || j.Native is null)
                BuildJoint(j);
    }

    /// <summary>
    /// Old fixtures must be detached before the owner is looked up, since DetachFixtures uses the
    /// old owner to find them.
    /// </summary>
    private void Attach(Collider2D c)
    {
        DetachFixtures(c);
        c.Owner = FindOwner(c);
        BuildFixtures(c);
    }

    /// <summary>
    /// Walks up from the collider's own object and takes the first active body that has a native
    /// twin. Null means the collider stands alone and gets a static body.
    /// </summary>
    private static Body2D? FindOwner(Collider2D c)
    {
        for (var t = c.Transform; t is not null; t = t.Parent)
        {
            var b = t.SceneObject.GetComponent<Body2D>();
            if (b is not null && b.Native is not null && b.IsActiveAndEnabled)
                return b;
        }
        return null;
    }

    /// <summary>
    /// A collider without an owner loses its whole static body, fixtures included. With an owner,
    /// only its own fixtures leave the shared body, whose mass must then be worked out again.
    /// </summary>
    private void DetachFixtures(Collider2D c)
    {
        if (c.OwnStatic is not null)
        {
            _world.Remove(c.OwnStatic);
            c.OwnStatic = null;
        }
        else if (c.Owner?.Native is { } body)
        {
            foreach (var f in c.Fixtures)
                if (f.Body == body)
                    body.Remove(f);
            c.Owner.MassDirty = true;
        }
        c.Fixtures.Clear();
    }

    /// <summary>
    /// Turns the collider's shapes into fixtures on its owner's body, or on a new static body, and
    /// records the versions, scale and layer that RefreshCollider later compares.
    /// </summary>
    private void BuildFixtures(Collider2D c)
    {
        var t = c.Transform;
        Body target;
        Vector2 origin;
        float angle;
        if (c.Owner?.Native is { } ownerBody)
        {
            // The body's transform leads its native pose (a script may have moved it since the last step).
            target = ownerBody;
            var ot = c.Owner.Transform;
            origin = ot.Position.ToVector2();
            angle = Angles.ZOf(ot.Rotation) * Angles.Deg2Rad;
        }
        else
        {
            origin = t.Position.ToVector2();
            angle = Angles.ZOf(t.Rotation) * Angles.Deg2Rad;
            target = _world.CreateBody(origin.ToA(), angle, BodyType.Static);
            // The static body is tagged with the collider, not a body, which is how PoseNow tells
            // the two kinds apart.
            target.Tag = c;
            c.OwnStatic = target;
        }
        var m = t.LocalToWorld;
        var cos = MathF.Cos(-angle);
        var sin = MathF.Sin(-angle);
        // Takes a point from collider space to world, then into the body's frame by subtracting
        // the origin and turning back by the angle. With the origin at (2, 0) and a turn of 90
        // degrees, world point (2, 1) gives d = (0, 1) and the result (1, 0). Scale stays baked
        // into the result, so a change of scale needs a rebuild.
        Vector2 ToOwner(Vector2 p)
        {
            var w = Vector3.Transform(new Vector3(p, 0f), m);
            var d = new Vector2(w.X, w.Y) - origin;
            return new Vector2(d.X * cos - d.Y * sin, d.X * sin + d.Y * cos);
        }
        _shapeBuffer.Clear();
        var scale = t.LossyScale;
        // A failure in shape building is reported and the method goes on, so shapes already in the
        // buffer still become fixtures and the marks below are still set, which avoids a new
        // attempt on every refresh.
        try
        {
            c.BuildShapes(_shapeBuffer, ToOwner, new Vector2(scale.X, scale.Y));
        }
        catch (Exception e)
        {
            HookErrors.Report(e, c);
        }
        foreach (var shape in _shapeBuffer)
        {
            var f = target.CreateFixture(shape);
            // The tag leads from a fixture back to its collider; contact callbacks and queries
            // rely on it.
            f.Tag = c;
            f.IsSensor = c.IsTrigger;
            c.ApplyMaterial(f);
            c.Fixtures.Add(f);
        }
        // These marks describe the state the fixtures were built from. Without an owner, the
        // collider's own version fills both counters.
        c.BuiltVersion = t.Version;
        c.BuiltOwnerVersion = c.Owner?.Transform.Version ?? t.Version;
        c.BuiltScale = scale;
        c.ShapeDirty = false;
        ApplyFilter(c);
        if (c.Owner is not null)
            c.Owner.MassDirty = true;
    }

    /// <summary>
    /// Chooses the cheapest update that will do: nothing, a new filter, a moved static body or a
    /// full rebuild.
    /// </summary>
    private void RefreshCollider(Collider2D c)
    {
        // Nothing is built and nothing has asked to be, so there is nothing to compare.
        if (c.Fixtures.Count == 0 && !c.ShapeDirty && c.OwnStatic is null && c.Owner is null)
            return;
        var t = c.Transform;
        if (c.ShapeDirty)
        {
            Attach(c);
            return;
        }
        if (c.Owner is not null)
        {
            if (c.Owner.Native is null)
            {
                Attach(c);
                return;
            }
            // Equal advances mean the collider only rode along with its body, and its shapes still
            // fit. If both counters rose by 3 nothing happens; if the collider's rose by 4 and the
            // owner's by 3, it moved within the body and is rebuilt.
            var own = t.Version - c.BuiltVersion;
            var owner = c.Owner.Transform.Version - c.BuiltOwnerVersion;
            if (own != owner)
                Attach(c);
        }
        else if (c.OwnStatic is not null && t.Version != c.BuiltVersion)
        {
            // A static collider that only moved or turned keeps its shapes and has its body
            // carried over, while a new scale forces a rebuild because scale is baked into the
            // shapes.
            if (!SameScale(t.LossyScale, c.BuiltScale))
            {
                Attach(c);
                return;
            }
            c.OwnStatic.SetTransform(t.Position.ToVector2().ToA(), Angles.ZOf(t.Rotation) * Angles.Deg2Rad);
            c.BuiltVersion = t.Version;
        }
        if (c.BuiltLayer != c.SceneObject.Layer)
            ApplyFilter(c);
    }

    private void Refilter(Collider2D c) => ApplyFilter(c);

    /// <summary>
    /// Layer 3 gives category 1 &lt;&lt; 3 = 8, and the layer's mask says what it may hit.
    /// BuiltLayer keeps the raw layer, not the clamped one, since RefreshCollider compares it with
    /// the raw value and would otherwise refilter an out-of-range layer each time.
    /// </summary>
    private void ApplyFilter(Collider2D c)
    {
        var layer = Math.Clamp(c.SceneObject.Layer, 0, 31);
        c.BuiltLayer = c.SceneObject.Layer;
        foreach (var f in c.Fixtures)
        {
            f.CollisionCategories = (Category)(1u << layer);
            f.CollidesWith = (Category)(uint)LayerMasks[layer];
        }
    }

    /// <summary>
    /// Compares squared distance, so the tolerance is 0.00001 units; it keeps rounding noise in the
    /// scale from forcing rebuilds.
    /// </summary>
    private static bool SameScale(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-10f;

    /// <summary>
    /// Lets the library work out mass from the fixtures and stores that as the automatic value,
    /// then lays a manual mass over it if one is in use. Bodies that are not dynamic only have
    /// their mark cleared.
    /// </summary>
    public void ApplyMass(Body2D b)
    {
        b.MassDirty = false;
        var n = b.Native;
        if (n is null || b.BodyType != BodyType2D.Dynamic)
            return;
        n.ResetMassData();
        b.AutoMass = n.Mass;
        b.AutoInertia = n.Inertia;
        if (b.UseAutoMass)
            return;
        var mass = b.ManualMass;
        if (b.AutoMass > 0f)
        {
            // Inertia scales with mass to keep the same distribution. An automatic mass of 2 with
            // inertia 0.5 and a manual mass of 6 gives 0.5 * 6 / 2 = 1.5. The check above guards
            // the division.
            var inertia = b.AutoInertia * mass / b.AutoMass;
            n.Mass = mass;
            n.Inertia = inertia;
        }
        else
        {
            n.Mass = mass;
        }
    }

    /// <summary>
    /// Replaces any old native joint. Each early return leaves the joint dirty and without a
    /// native, so BuildPendingJoints comes back to it when the missing end appears or the joint is
    /// enabled.
    /// </summary>
    private void BuildJoint(Joint2D j)
    {
        DropJoint(j);
        if (!j.IsActiveAndEnabled)
            return;
        var own = j.Body;
        if (own?.Native is null)
            return;
        var connected = j.ConnectedBody;
        if (connected is not null && (connected.IsDestroyed || connected.Native is null))
            return;
        // A joint with no connected body is held to the fixed ground body instead.
        var other = connected?.Native ?? GroundBody();
        try
        {
            var native = j.Create(own.Native, other, own, connected);
            native.Tag = j;
            _world.Add(native);
            // Set only after the world has accepted the joint; if creation throws, the joint stays
            // pending and the error is reported at each new attempt.
            j.Native = native;
            j.Dirty = false;
        }
        catch (Exception e)
        {
            HookErrors.Report(e, j);
        }
    }

    /// <summary>
    /// A static body without fixtures at the origin, made when a joint first needs it and forgotten
    /// when the world is replaced.
    /// </summary>
    private Body? _ground;

    private Body GroundBody() => _ground ??= _world.CreateBody(AVec.Zero, 0f, BodyType.Static);

    // Stepping.

    /// <summary>Advances the world by one step of <paramref name="dt"/> seconds.</summary>
    public void Simulate(float dt)
    {
        // A zero or negative step does nothing at all; later code divides by dt.
        if (dt <= 0f)
            return;
        // The order matters: fixtures first, then poses and driven velocities, then joints, which
        // are created from bodies already in place.
        Refresh();
        SyncIn(dt);
        BuildPendingJoints();
        foreach (var e in _effectors)
            if (e.IsActiveAndEnabled)
                e.Apply(dt);
        // At least one sub-step runs even if SubSteps is zero or less. With dt = 0.02 and 4
        // sub-steps, h is 0.005.
        var h = dt / Math.Max(1, SubSteps);
        for (var s = 0; s < Math.Max(1, SubSteps); s++)
        {
            // Gravity and damping change velocities before the solver uses them. Frozen axes are
            // put right before triggers are tested, so the overlap tests see the corrected
            // positions.
            ApplyGravity(h);
            ApplyDamping(h);
            var start = System.Diagnostics.Stopwatch.GetTimestamp();
            _world.Step(h, ref _iterations);
            Physics2D.LibraryStepSeconds += System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalSeconds;
            HoldFrozenAxes();
            UpdateTriggers();
        }
        _world.ClearForces();
        // Driven velocities are undone before the hooks run, so a hook reads the body's ordinary
        // velocity rather than the one used to carry it.
        RestoreDrivenVelocities();
        SyncOut();
        CheckJointBreaks(dt);
        // Hooks come last, when the library world is unlocked and the transforms already hold the
        // result, so they may add or remove members.
        Deliver();
    }

    /// <summary>
    /// Carries moves made on transforms, and pending move requests, into the native bodies. A
    /// matching version means nothing has touched the transform since the last sync.
    /// </summary>
    private void SyncIn(float dt)
    {
        foreach (var b in _bodies)
        {
            var n = b.Native!;
            var t = b.Transform;
            if (t.Version != b.SyncedVersion)
            {
                if (!SameScale(t.LossyScale, b.SyncedScale))
                {
                    foreach (var c in _colliders)
                        if (c.Owner == b)
                            Attach(c);
                    b.SyncedScale = t.LossyScale;
                }
                var target = t.Position.ToVector2();
                var angle = Angles.ZOf(t.Rotation) * Angles.Deg2Rad;
                var current = n.Position.ToN();
                // A kinematic body moved less than 2 units is given the velocity that covers the
                // way within this step, so it pushes what it meets: 0.1 units in 0.02 seconds is 5
                // units a second. Longer moves, other body types and a pending MoveTarget jump
                // straight to the pose.
                if (b.BodyType == BodyType2D.Kinematic && Vector2.Distance(target, current) < 2f && b.MoveTarget is null)
                {
                    Drive(b, (target - current) / dt, WrapRad(angle - n.Rotation) / dt);
                }
                else
                {
                    n.SetTransform(target.ToA(), angle);
                }
                // A move by script also shifts the spot at which frozen axes are held; otherwise
                // HoldFrozenAxes would pull the body back.
                b.FrozenPosition = target;
            }
            // A move request lasts for one step: it becomes a velocity aimed at the target and is
            // then cleared. Passing null for the turn leaves the angular velocity as it is.
            if (b.MoveTarget is { } mt)
            {
                Drive(b, (mt - n.Position.ToN()) / dt, null);
                b.MoveTarget = null;
            }
            // The target is in degrees and the native rotation in radians; wrapping the difference
            // makes the body turn the short way round.
            if (b.MoveAngleTarget is { } ma)
            {
                Drive(b, null, WrapRad(ma * Angles.Deg2Rad - n.Rotation) / dt);
                b.MoveAngleTarget = null;
            }
        }
    }

    private void Drive(Body2D b, Vector2? v, float? w)
    {
        var n = b.Native!;
        // Only the first call in a step saves the velocity. A second call, say for the turn after
        // the move, would otherwise save the driven value as if it were the body's own.
        if (!_restoreVelocity.ContainsKey(b))
            _restoreVelocity[b] = (n.LinearVelocity.ToN(), n.AngularVelocity);
        if (v is not null)
            n.LinearVelocity = v.Value.ToA();
        if (w is not null)
            n.AngularVelocity = w.Value;
    }

    private void RestoreDrivenVelocities()
    {
        if (_restoreVelocity.Count == 0)
            return;
        // The saved velocity replaces whatever the solver left on a driven body. Bodies that have
        // lost their native twin are passed over.
        foreach (var (b, (v, w)) in _restoreVelocity)
            if (b.Native is not null)
            {
                b.Native.LinearVelocity = v.ToA();
                b.Native.AngularVelocity = w;
            }
        _restoreVelocity.Clear();
    }

    /// <summary>
    /// Brings an angle into the range from -pi to pi. A turn from 10 to 350 degrees is 5.93
    /// radians, and taking off 2 pi leaves -0.35, which is 20 degrees the other way.
    /// </summary>
    private static float WrapRad(float a)
    {
        while (a > MathF.PI)
            a -= 2f * MathF.PI;
        while (a < -MathF.PI)
            a += 2f * MathF.PI;
        return a;
    }

    /// <summary>
    /// Adds gravity times the body's scale for one sub-step. At -9.81, scale 1 and h = 0.005 that
    /// is -0.049 each time. Velocity on a frozen axis is then zeroed, whatever its source, so the
    /// solver starts without it.
    /// </summary>
    private void ApplyGravity(float h)
    {
        var g = Gravity.ToA();
        foreach (var b in _bodies)
        {
            var n = b.Native!;
            if (n.BodyType != BodyType.Dynamic || !n.Enabled)
                continue;
            var v = n.LinearVelocity;
            v += g * (b.GravityScale * h);
            var c = b.Constraints;
            if ((c & BodyConstraints2D.FreezePositionX) != 0)
                v.X = 0f;
            if ((c & BodyConstraints2D.FreezePositionY) != 0)
                v.Y = 0f;
            n.LinearVelocity = v;
        }
    }

    /// <summary>
    /// With damping 1000 and h = 0.005 the factor is 1 / (1 + 5) = 0.17, whereas 1 - h * c would be
    /// -4 and throw the body backwards. Zero damping leaves the velocity untouched.
    /// </summary>
    private void ApplyDamping(float h)
    {
        foreach (var b in _bodies)
        {
            var n = b.Native!;
            if (n.BodyType != BodyType.Dynamic || !n.Enabled)
                continue;
            // Damping as 1/(1+hc): stable at the large values that make the cylinder follow the finger.
            if (b.LinearDamping > 0f)
                n.LinearVelocity *= 1f / (1f + h * b.LinearDamping);
            if (b.AngularDamping > 0f)
                n.AngularVelocity *= 1f / (1f + h * b.AngularDamping);
        }
    }

    /// <summary>
    /// Forces and contact corrections in the solver can still shift a frozen axis, so the position
    /// is set back after every sub-step. The other axis and the rotation keep the solver's result.
    /// </summary>
    private void HoldFrozenAxes()
    {
        foreach (var b in _bodies)
        {
            var n = b.Native!;
            if (n.BodyType != BodyType.Dynamic || !n.Enabled)
                continue;
            var c = b.Constraints;
            if ((c & BodyConstraints2D.FreezePosition) != 0)
            {
                var p = n.Position;
                if ((c & BodyConstraints2D.FreezePositionX) != 0)
                    p.X = b.FrozenPosition.X;
                if ((c & BodyConstraints2D.FreezePositionY) != 0)
                    p.Y = b.FrozenPosition.Y;
                // Written only when something drifted, and through the call that does not look for
                // new contacts at once.
                if (p != n.Position)
                    n.SetTransformIgnoreContacts(ref p, n.Rotation);
            }
        }
    }

    /// <summary>
    /// Kept between steps so that sorting does not need a new list each time.
    /// </summary>
    private readonly List<Body2D> _sorted = new();

    /// <summary>
    /// Writes native poses to the transforms, parents before children. Moving a parent carries its
    /// children along, so a child written first would be shifted away from its own result.
    /// </summary>
    private void SyncOut()
    {
        _sorted.Clear();
        foreach (var b in _bodies)
        {
            var d = 0;
            for (var p = b.Transform.Parent; p is not null; p = p.Parent)
                d++;
            b.Depth = d;
            _sorted.Add(b);
        }
        _sorted.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        foreach (var b in _sorted)
        {
            var n = b.Native!;
            if (n.BodyType == BodyType.Static)
                continue;
            var t = b.Transform;
            // The solver knows only x and y, so the depth is read first and written back
            // unchanged.
            var z = t.Position.Z;
            var p = n.Position;
            t.Position = new Vector3(p.X, p.Y, z);
            SetZRotation(t, n.Rotation * Angles.Rad2Deg);
        }
        // The marks are taken in a second pass, after every transform has its final value;
        // otherwise the next SyncIn would mistake these writes for moves by a script.
        foreach (var b in _bodies)
        {
            b.SyncedVersion = b.Transform.Version;
            b.SyncedScale = b.Transform.LossyScale;
        }
        // Child colliders moved only through their owners; keep their build marks in step.
    }

    /// <summary>Sets a transform's world turn about z, keeping any turn about x and y.</summary>
    internal static void SetZRotation(Transform t, float degrees)
    {
        var e = t.EulerAngles;
        // With practically no tilt, under 0.01 degrees, the rotation is built from z alone, so
        // small errors in x and y are dropped instead of carried from step to step.
        if (MathF.Abs(Angles.DeltaAngle(0, e.X)) < 0.01f && MathF.Abs(Angles.DeltaAngle(0, e.Y)) < 0.01f)
            t.Rotation = Angles.FromZ(degrees);
        else
            t.Rotation = Angles.FromEuler(new Vector3(e.X, e.Y, degrees));
    }

    /// <summary>
    /// Puts the native body where its transform stands right away. Storing the version keeps the
    /// next SyncIn from treating the same move as new and driving a kinematic body towards it.
    /// </summary>
    public void TeleportFromTransform(Body2D b)
    {
        var n = b.Native;
        if (n is null)
            return;
        var t = b.Transform;
        n.SetTransform(t.Position.ToVector2().ToA(), Angles.ZOf(t.Rotation) * Angles.Deg2Rad);
        b.SyncedVersion = t.Version;
        b.FrozenPosition = t.Position.ToVector2();
    }

    private void CheckJointBreaks(float dt)
    {
        var inv = 1f / dt;
        // Backwards by index: a broken joint leaves the list as it is found.
        for (var k = _joints.Count - 1; k >= 0; k--)
        {
            // RaiseBroken runs outside code that may remove further joints, so the index can lie
            // past the end of a shortened list.
            if (k >= _joints.Count)
                continue;
            var j = _joints[k];
            if (j.Native is null)
                continue;
            var breakForce = j.BreakForce;
            var breakTorque = j.BreakTorque;
            // With both limits infinite the joint cannot break, so its reaction forces are not
            // asked for.
            if (float.IsPositiveInfinity(breakForce) && float.IsPositiveInfinity(breakTorque))
                continue;
            var f = j.Native.GetReactionForce(inv).ToN().Length();
            var tq = MathF.Abs(j.Native.GetReactionTorque(inv));
            if (f > breakForce || tq > breakTorque)
            {
                // Listeners are told while the joint is still registered and has its native twin;
                // only then is it removed and its component destroyed.
                j.RaiseBroken();
                RemoveJoint(j);
                SceneObject.Destroy(j);
            }
        }
    }

    // Contacts.

    private bool ShouldCollide(Fixture a, Fixture b)
    {
        if (a.Tag is not Collider2D ca || b.Tag is not Collider2D cb)
            return true;
        return !ca.IsTrigger && !cb.IsTrigger && LayersMeet(ca, cb);
    }

    /// <summary>
    /// Both layers must allow each other: for layers 2 and 5, mask 2 needs bit 32 and mask 5 needs
    /// bit 4. The test is against zero and not for greater than zero, because bit 31 makes the
    /// result negative.
    /// </summary>
    private bool LayersMeet(Collider2D ca, Collider2D cb)
    {
        if (_ignoredPairs.Count > 0 && _ignoredPairs.Contains((ca, cb)))
            return false;
        var la = Math.Clamp(ca.SceneObject.Layer, 0, 31);
        var lb = Math.Clamp(cb.SceneObject.Layer, 0, 31);
        return (LayerMasks[la] & (1 << lb)) != 0 && (LayerMasks[lb] & (1 << la)) != 0;
    }

    /// <summary>
    /// Called from within the library's step, so it only queues. Velocities are read here because
    /// the solver is about to change them. The relative velocity is B's minus A's, and returning
    /// true keeps the contact active.
    /// </summary>
    private bool OnBeginContact(Contact contact)
    {
        if (contact.FixtureA.Tag is Collider2D a && contact.FixtureB.Tag is Collider2D b)
        {
            contact.GetWorldManifold(out var normal, out var points);
            var va = contact.FixtureA.Body.LinearVelocity.ToN();
            var vb = contact.FixtureB.Body.LinearVelocity.ToN();
            var trigger = a.IsTrigger || b.IsTrigger;
            _begun.Add(contact);
            _events.Add(new ContactEvent(true, trigger, a, b, normal.ToN(), points[0].ToN(), vb - va));
        }
        return true;
    }

    private void OnEndContact(Contact contact)
    {
        // An end without a recorded begin is ignored. Taking the contact out also matters because
        // the library reuses contact objects.
        if (!_begun.Remove(contact))
            return;
        if (contact.FixtureA.Tag is Collider2D a && contact.FixtureB.Tag is Collider2D b)
            _events.Add(new ContactEvent(false, a.IsTrigger || b.IsTrigger, a, b, Vector2.Zero, Vector2.Zero, Vector2.Zero));
    }

    /// <summary>
    /// The belt's speed is signed by its side of the contact: plus as fixture A, minus as fixture
    /// B. If both carry an active surface effector, A's is used.
    /// </summary>
    private void OnPreSolve(Contact contact, ref Manifold oldManifold)
    {
        if (_effectors.Count == 0)
            return;
        if (contact.FixtureA.Tag is Collider2D a && a.GetComponent<SurfaceEffector2D>() is { } ea && ea.IsActiveAndEnabled && a.UsedByEffector)
            Drive(contact, ea, ea.Speed);
        else if (contact.FixtureB.Tag is Collider2D b && b.GetComponent<SurfaceEffector2D>() is { } eb && eb.IsActiveAndEnabled && b.UsedByEffector)
            Drive(contact, eb, -eb.Speed);
    }

    // The belt drives through friction, so its force scale scales the contact's grip (reset first, as the
    // contact keeps its friction from step to step).
    private static void Drive(Contact contact, SurfaceEffector2D surface, float tangentSpeed)
    {
        contact.TangentSpeed = tangentSpeed;
        contact.ResetFriction();
        contact.Friction *= surface.ForceScale;
    }

    // Triggers never become the library's sensor contacts (its sensor test allocates on every
    // step); each sub-step every trigger asks the broad phase what it overlaps instead. The trigger
    // being matched lives in fields rather than a capture, so the query's callback is made once.
    private Collider2D? _queryTrigger;
    private Fixture? _queryFixture;
    private QueryReportFixtureDelegate? _triggerQuery;

    /// <summary>
    /// Finds all trigger overlaps afresh and compares them with the previous pass. If the old pairs
    /// are AB and BC and the new ones BC and CD, then CD begins, AB ends and BC raises no event.
    /// Running each sub-step, it can queue both a begin and an end for a pair within one step.
    /// </summary>
    private void UpdateTriggers()
    {
        _manualNow.Clear();
        _triggerQuery ??= MatchTrigger;
        foreach (var c in _colliders)
        {
            // A trigger with no fixtures finds nothing, so pairs it had before drop out and end,
            // unless the other side is a trigger that still finds it.
            if (!c.IsTrigger || c.Fixtures.Count == 0)
                continue;
            _queryTrigger = c;
            foreach (var f in c.Fixtures)
            {
                if (!f.Body.Enabled)
                    continue;
                _queryFixture = f;
                var box = FixtureBox(f, 0);
                _world.QueryAABB(_triggerQuery, ref box);
            }
        }
        _queryTrigger = null;
        _queryFixture = null;
        foreach (var p in _manualNow)
            if (!_manualPairs.Contains(p))
                _events.Add(new ContactEvent(true, true, p.Item1, p.Item2, Vector2.Zero, Vector2.Zero, Vector2.Zero));
        foreach (var p in _manualPairs)
            if (!_manualNow.Contains(p))
                _events.Add(new ContactEvent(false, true, p.Item1, p.Item2, Vector2.Zero, Vector2.Zero, Vector2.Zero));
        // The new pairs are copied over, not swapped, and serve both the next comparison and the
        // touching queries in between.
        _manualPairs.Clear();
        foreach (var p in _manualNow)
            _manualPairs.Add(p);
    }

    /// <summary>
    /// Runs for each fixture whose broad-phase box meets the trigger's. The exact shape test stands
    /// last because it costs the most, and returning true keeps the query going.
    /// </summary>
    private bool MatchTrigger(Fixture other)
    {
        var c = _queryTrigger!;
        var f = _queryFixture!;
        // A pair needs a body on at least one side: scenery without one never meets other scenery,
        // nor do two colliders of one bodiless object.
        if (other.Tag is Collider2D oc && oc != c && other.Body != f.Body && (c.Owner is not null || oc.Owner is not null) && LayersMeet(c, oc) && !JointedApart(f.Body, other.Body) && Overlaps(f, other))
            _manualNow.Add(Order(c, oc));
        return true;
    }

    /// <summary>Two bodies held by a joint that keeps them from colliding do not meet as trigger and body either.</summary>
    private static bool JointedApart(Body a, Body b)
    {
        // One body's list is enough, since a joint is entered in the lists of both bodies it
        // connects.
        for (var j = a.JointList; j is not null; j = j.Next)
            if (j.Other == b && !j.Joint.CollideConnected)
                return true;
        return false;
    }

    /// <summary>A fixture's box from its shape and its body's pose now (the proxies' own boxes can lag).</summary>
    private static AABB FixtureBox(Fixture f, int child)
    {
        f.Body.GetTransform(out ATransform xf);
        f.Shape.ComputeAABB(out var box, ref xf, child);
        return box;
    }

    /// <summary>
    /// Puts the lower InstanceId first, so two triggers that find each other yield one pair instead
    /// of two.
    /// </summary>
    private static (Collider2D, Collider2D) Order(Collider2D a, Collider2D b) => a.InstanceId < b.InstanceId ? (a, b) : (b, a);

    private static bool IsDynamic(Collider2D c) => c.Owner is { } o && o.BodyType == BodyType2D.Dynamic && o.Simulated;

    /// <summary>
    /// Tests every child of one shape against every child of the other at their present poses and
    /// stops at the first hit; the broad phase has compared only boxes.
    /// </summary>
    private static bool Overlaps(Fixture a, Fixture b)
    {
        a.Body.GetTransform(out ATransform xa);
        b.Body.GetTransform(out ATransform xb);
        for (var i = 0; i < a.Shape.ChildCount; i++)
            for (var k = 0; k < b.Shape.ChildCount; k++)
                if (ShapeOverlap.Test(a.Shape, i, ref xa, b.Shape, k, ref xb))
                    return true;
        return false;
    }

    // Receivers are gathered into lists taken from a small pool, since a hook may end up delivering
    // again (a stage that steps the world itself) while an outer list is still being walked.
    private readonly Stack<List<Component>> _receiverPool = new();
    private readonly Stack<List<ContactEvent>> _eventPool = new();

    /// <summary>
    /// Sends each event to both sides, then the stays. Stays go out even when nothing was queued,
    /// so a pair that begins in this step and still touches gets its stay in the same step.
    /// </summary>
    private void Deliver()
    {
        if (_events.Count > 0)
        {
            // Events raised by the hooks themselves wait for the next step, in a fresh list.
            var events = _events;
            _events = _eventPool.Count > 0 ? _eventPool.Pop() : new List<ContactEvent>();
            foreach (var e in events)
            {
                Send(e.A, e.B, e, false);
                Send(e.B, e.A, e, true);
            }
            events.Clear();
            _eventPool.Push(events);
        }
        DeliverStays();
    }

    /// <summary>
    /// Only the receiving side must be alive, so an end still reaches a collider whose partner was
    /// destroyed. For the second side the normal and relative velocity are negated, so each side
    /// sees them from its own point of view.
    /// </summary>
    private void Send(Collider2D self, Collider2D other, ContactEvent e, bool mirrored)
    {
        if (self.IsDestroyed)
            return;
        var receivers = RentReceivers();
        CollectReceivers(receivers, self, e.Trigger ? HookKind.Trigger : HookKind.Contact);
        if (receivers.Count > 0)
        {
            var contact = e.Trigger ? null : new Contact2D(self, other, mirrored ? -e.Normal : e.Normal, e.Point, mirrored ? -e.RelativeVelocity : e.RelativeVelocity);
            // Checked again before each call, because an earlier hook may have destroyed or
            // switched off a later receiver. The values travel as an argument, so the static
            // lambda captures nothing.
            foreach (var r in receivers)
                if (!r.IsDestroyed && r.SceneObject.ActiveInHierarchy)
                    HookErrors.Run(r, (e, other, contact), static (x, s) => Invoke(x, s.e, s.other, s.contact));
        }
        ReturnReceivers(receivers);
    }

    /// <summary>
    /// The contact is null only for trigger events, and the branches that use it are reached only
    /// when Trigger is false.
    /// </summary>
    private static void Invoke(Component x, ContactEvent e, Collider2D other, Contact2D? contact)
    {
        if (e.Trigger)
        {
            if (e.Begin)
                x.InvokeTriggerBegin(other);
            else
                x.InvokeTriggerEnd(other);
        }
        else if (e.Begin)
            x.InvokeContactBegin(contact!);
        else
            x.InvokeContactEnd(contact!);
    }

    private List<Component> RentReceivers() => _receiverPool.Count > 0 ? _receiverPool.Pop() : new List<Component>();

    private void ReturnReceivers(List<Component> list)
    {
        // Emptied before it goes back, so the next renter starts clean and the pool holds no
        // components.
        list.Clear();
        _receiverPool.Push(list);
    }

    private enum HookKind
    {
        Trigger,
        Contact,
        TriggerStay,
        ContactStay,
    }

    /// <summary>
    /// Hooks on the collider's own object come first, then those on its body's object if that is
    /// another one. This is how a body hears of contacts made by its child colliders.
    /// </summary>
    private static void CollectReceivers(List<Component> into, Collider2D c, HookKind kind)
    {
        AddReceivers(into, c.SceneObject, kind);
        if (c.Owner is { } o && o.SceneObject != c.SceneObject)
            AddReceivers(into, o.SceneObject, kind);
    }

    private static void AddReceivers(List<Component> into, SceneObject obj, HookKind kind)
    {
        // An index loop: this runs for every touching pair each step, and a list's interface enumerator is boxed.
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var hooks = components[i].Hooks;
            var wanted = kind switch
            {
                HookKind.Trigger => hooks.Triggers,
                HookKind.Contact => hooks.Contacts,
                HookKind.TriggerStay => hooks.TriggerStay,
                _ => hooks.ContactStay,
            };
            if (wanted)
                into.Add(components[i]);
        }
    }

    /// <summary>
    /// Walks the contacts the library holds and then the trigger pairs of the last pass. The
    /// contact list is a ring whose head is a marker, so the walk starts behind the head and stops
    /// on reaching it again.
    /// </summary>
    private void DeliverStays()
    {
        for (var c = _world.ContactList.Next; c is not null && c != _world.ContactList; c = c.Next)
        {
            // A contact exists as soon as two boxes meet, so touching has to be checked; one that
            // is disabled sends no stay.
            if (!c.IsTouching || !c.Enabled)
                continue;
            if (c.FixtureA.Tag is not Collider2D a || c.FixtureB.Tag is not Collider2D b)
                continue;
            var trigger = a.IsTrigger || b.IsTrigger;
            Stay(a, b, trigger);
            Stay(b, a, trigger);
        }
        foreach (var (a, b) in _manualPairs)
        {
            Stay(a, b, true);
            Stay(b, a, true);
        }
    }

    /// <summary>
    /// Unlike Send, this needs both colliders alive. A contact stay says only who touches whom: its
    /// normal, point and velocity are zero.
    /// </summary>
    private void Stay(Collider2D self, Collider2D other, bool trigger)
    {
        if (self.IsDestroyed || other.IsDestroyed)
            return;
        var receivers = RentReceivers();
        CollectReceivers(receivers, self, trigger ? HookKind.TriggerStay : HookKind.ContactStay);
        foreach (var r in receivers)
        {
            if (r.IsDestroyed || !r.SceneObject.ActiveInHierarchy)
                continue;
            if (trigger)
                HookErrors.Run(r, other, static (x, o) => x.InvokeTriggerStay(o));
            else
                HookErrors.Run(r, new Contact2D(self, other, Vector2.Zero, Vector2.Zero, Vector2.Zero), static (x, contact) => x.InvokeContactStay(contact));
        }
        ReturnReceivers(receivers);
    }

    // Queries.

    public bool AreTouching(Collider2D a, Collider2D b)
    {
        for (var c = _world.ContactList.Next; c is not null && c != _world.ContactList; c = c.Next)
            if (c.IsTouching && ((c.FixtureA.Tag == a && c.FixtureB.Tag == b) || (c.FixtureA.Tag == b && c.FixtureB.Tag == a)))
                return true;
        return _manualPairs.Contains(Order(a, b));
    }

    public bool AreTouching(Body2D body, Collider2D other)
    {
        foreach (var c in _colliders)
            if (c.Owner == body && AreTouching(c, other))
                return true;
        return false;
    }

    /// <summary>
    /// The mask is tested against the other collider's layer, not the body's: a mask of 8 asks for
    /// anything on layer 3. Solid contacts and trigger pairs both count.
    /// </summary>
    public bool IsTouchingLayers(Body2D body, int mask)
    {
        for (var c = _world.ContactList.Next; c is not null && c != _world.ContactList; c = c.Next)
        {
            if (!c.IsTouching || c.FixtureA.Tag is not Collider2D a || c.FixtureB.Tag is not Collider2D b)
                continue;
            if (a.Owner == body && (mask & (1 << b.SceneObject.Layer)) != 0)
                return true;
            if (b.Owner == body && (mask & (1 << a.SceneObject.Layer)) != 0)
                return true;
        }
        foreach (var (a, b) in _manualPairs)
            if ((a.Owner == body && (mask & (1 << b.SceneObject.Layer)) != 0) || (b.Owner == body && (mask & (1 << a.SceneObject.Layer)) != 0))
                return true;
        return false;
    }

    /// <summary>
    /// Joins the boxes of all child shapes at their present poses. A collider without fixtures gets
    /// an empty box at its transform, and z is flat at the transform's depth.
    /// </summary>
    public Bounds BoundsOf(Collider2D c)
    {
        PrepareQuery(c);
        if (c.Fixtures.Count == 0)
            return new Bounds(c.Transform.Position, Vector3.Zero);
        // Starting inside out makes the first box set both corners.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var f in c.Fixtures)
            for (var i = 0; i < f.Shape.ChildCount; i++)
            {
                var pose = PoseNow(f);
                f.Shape.ComputeAABB(out var box, ref pose, i);
                min = Vector2.Min(min, box.LowerBound.ToN());
                max = Vector2.Max(max, box.UpperBound.ToN());
            }
        var z = c.Transform.Position.Z;
        return Bounds.FromMinMax(new Vector3(min, z), new Vector3(max, z));
    }

    /// <summary>
    /// Uses the exact shapes, not their boxes, and is true if any one fixture contains the point.
    /// </summary>
    public bool OverlapPoint(Collider2D c, Vector2 point)
    {
        PrepareQuery(c);
        var p = point.ToA();
        foreach (var f in c.Fixtures)
        {
            var pose = PoseNow(f);
            if (f.Shape.TestPoint(ref pose, ref p))
                return true;
        }
        return false;
    }

    /// <summary>Builds a new collider's shapes and carries a body-less one to where its transform stands.</summary>
    private void PrepareQuery(Collider2D c)
    {
        // A collider without fixtures may still be waiting in the attach queue, which only a full
        // Refresh works off. One on a body needs no update here, as PoseNow reads its owner's
        // transform.
        if (c.Fixtures.Count == 0)
            Refresh();
        else if (c.Owner is null)
            RefreshCollider(c);
    }

    /// <summary>
    /// Where a fixture's shapes are now. A body whose transform a script, a tween or a parent moved
    /// since the last step stands where its transform says: between steps, and while the game is
    /// paused, the solver has not carried it there yet.
    /// </summary>
    private static ATransform PoseNow(Fixture f)
    {
        f.Body.GetTransform(out ATransform pose);
        // Static bodies are tagged with their collider, so they fail this test and keep the native
        // pose, which PrepareQuery has just brought up to date.
        if (f.Body.Tag is Body2D b && b.Transform.Version != b.SyncedVersion)
        {
            var t = b.Transform;
            pose = new ATransform(t.Position.ToVector2().ToA(), Angles.ZOf(t.Rotation) * Angles.Deg2Rad);
        }
        return pose;
    }

    /// <summary>
    /// The full list is sorted by distance, so its first entry is the nearest hit; null means
    /// nothing was struck.
    /// </summary>
    public RaycastHit2D? Raycast(Vector2 origin, Vector2 direction, float distance, int layerMask, bool hitTriggers)
    {
        var all = RaycastAll(origin, direction, distance, layerMask, hitTriggers);
        return all.Count > 0 ? all[0] : null;
    }

    public List<RaycastHit2D> RaycastAll(Vector2 origin, Vector2 direction, float distance, int layerMask, bool hitTriggers)
    {
        Refresh();
        var hits = new List<RaycastHit2D>();
        // Without a usable direction the ray becomes a point test at its origin, with a zero
        // normal and zero distance.
        if (direction.LengthSquared() < 1e-12f)
        {
            foreach (var c in OverlapPointAll(origin, layerMask, hitTriggers))
                hits.Add(new RaycastHit2D(c, origin, Vector2.Zero, 0f, 0f));
            return hits;
        }
        // An infinite distance would give an unusable end point, since zero times infinity is not
        // a number; rays are therefore cut at 10000 units.
        if (float.IsInfinity(distance) || distance > 1e4f)
            distance = 1e4f;
        var dir = Vector2.Normalize(direction);
        var end = origin + dir * distance;
        var seen = new HashSet<Collider2D>();
        _world.RayCast(
            (fixture, point, normal, fraction) =>
            {
                if (fixture.Tag is Collider2D c && (hitTriggers || !c.IsTrigger) && (layerMask & (1 << c.SceneObject.Layer)) != 0)
                {
                    hits.Add(new RaycastHit2D(c, point.ToN(), normal.ToN(), fraction * distance, fraction));
                }
                // Returning 1 leaves the ray at full length, so every fixture on the way is
                // reported, in no promised order. A hit at fraction 0.25 of a ray 8 long is stored
                // with distance 2.
                return 1f;
            },
            origin.ToA(),
            end.ToA()
        );
        // Sorting must come before the filter below, which keeps the first hit it sees for each
        // collider.
        hits.Sort((a, b) => a.Fraction.CompareTo(b.Fraction));
        // One hit per collider: the nearest.
        return hits.Where(h => seen.Add(h.Collider)).ToList();
    }

    public List<Collider2D> OverlapPointAll(Vector2 point, int layerMask, bool hitTriggers)
    {
        Refresh();
        var result = new List<Collider2D>();
        var p = point.ToA();
        // The broad phase needs a box, so the point is widened by 0.001 each way; TestPoint then
        // decides with the exact point. A collider with several fixtures is listed once.
        var box = new AABB(p - new AVec(0.001f), p + new AVec(0.001f));
        _world.QueryAABB(
            f =>
            {
                if (f.Tag is Collider2D c && (hitTriggers || !c.IsTrigger) && (layerMask & (1 << c.SceneObject.Layer)) != 0 && f.TestPoint(ref p) && !result.Contains(c))
                    result.Add(c);
                return true;
            },
            ref box
        );
        return result;
    }

    public List<Collider2D> OverlapCircleAll(Vector2 center, float radius, int layerMask, bool hitTriggers)
    {
        Refresh();
        var result = new List<Collider2D>();
        // The circle is a bare shape used only for the overlap test and never joins a body, so its
        // density of 1 has no effect.
        var circle = new nkast.Aether.Physics2D.Collision.Shapes.CircleShape(radius, 1f);
        var xf = new ATransform(center.ToA(), 0f);
        var box = new AABB(center.ToA() - new AVec(radius), center.ToA() + new AVec(radius));
        _world.QueryAABB(
            f =>
            {
                // Returning true here skips just this fixture and lets the query go on; returning
                // false would end it.
                if (f.Tag is not Collider2D c || result.Contains(c) || (!hitTriggers && c.IsTrigger) || (layerMask & (1 << c.SceneObject.Layer)) == 0)
                    return true;
                f.Body.GetTransform(out ATransform xb);
                for (var i = 0; i < f.Shape.ChildCount; i++)
                    if (Collision.TestOverlap(circle, 0, f.Shape, i, ref xf, ref xb))
                    {
                        result.Add(c);
                        break;
                    }
                return true;
            },
            ref box
        );
        return result;
    }

    // Frames.

    public Vector2 LocalToBody(Transform t, Body2D body, Vector2 local)
    {
        var w = t.TransformPoint(new Vector3(local, 0f));
        return WorldToBody(body, new Vector2(w.X, w.Y));
    }

    /// <summary>A world point in the body's frame, taken from the body's transform (which leads its native pose).</summary>
    public Vector2 WorldToBody(Body2D body, Vector2 world)
    {
        // Only position and turn are undone, not scale. For a body at (3, 0) turned by 90 degrees,
        // world point (3, 2) gives d = (0, 2) and the result (2, 0).
        var t = body.Transform;
        var d = world - t.Position.ToVector2();
        return MathUtil.Rotate(d, -Angles.ZOf(t.Rotation));
    }

    /// <summary>A point in the body's frame expressed in its object's local space.</summary>
    public Vector2 BodyToLocal(Body2D body, Vector2 bodyPoint)
    {
        // Body frame to world and then to local, because local space also takes out the object's
        // scale. With that same body at scale 2, body point (2, 0) is world (3, 2) and local (1,
        // 0).
        var t = body.Transform;
        var world = t.Position.ToVector2() + MathUtil.Rotate(bodyPoint, Angles.ZOf(t.Rotation));
        var l = body.Transform.InverseTransformPoint(new Vector3(world, 0f));
        return new Vector2(l.X, l.Y);
    }

    /// <summary>
    /// Lazy: the search runs as the caller walks the result. Each dynamic body appears once, paired
    /// with the first of its solid colliders found in the zone.
    /// </summary>
    public IEnumerable<(Body2D body, Collider2D collider)> BodiesOverlapping(Collider2D zone)
    {
        var found = new HashSet<Body2D>();
        foreach (var f in zone.Fixtures)
        {
            var box = FixtureBox(f, 0);
            // Fixtures are gathered first and examined afterwards, so the caller's code between
            // results runs outside the library's query.
            var list = new List<Fixture>();
            _world.QueryAABB(
                o =>
                {
                    list.Add(o);
                    return true;
                },
                ref box
            );
            foreach (var o in list)
                if (o.Tag is Collider2D oc && oc != zone && oc.Owner is { } b && b.IsDynamic && !oc.IsTrigger && LayersMeet(zone, oc) && Overlaps(f, o) && found.Add(b))
                    yield return (b, oc);
        }
    }

    /// <summary>
    /// Normal and velocity are seen from A; Send turns them round for B. Ends, and pairs found by
    /// UpdateTriggers, carry zeros in the last three values.
    /// </summary>
    private readonly record struct ContactEvent(bool Begin, bool Trigger, Collider2D A, Collider2D B, Vector2 Normal, Vector2 Point, Vector2 RelativeVelocity);
}
