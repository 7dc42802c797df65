using System.Numerics;
using Brothwick.Platform.Hosting;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Timing;

namespace Brothwick.Platform.Physics;

/// <summary>
/// The 2D physics world, seen from scripts: gravity, stepping (by the engine at the fixed step, or
/// by explicit calls), layer collisions and queries.
/// </summary>
public static class Physics2D
{
    public static Vector2 Gravity
    {
        get => PhysicsWorld.Current.Gravity;
        set => PhysicsWorld.Current.Gravity = value;
    }

    /// <summary>Sub-steps per step; forces given for a step act through all of them.</summary>
    public static int SubSteps
    {
        get => PhysicsWorld.Current.SubSteps;
        set => PhysicsWorld.Current.SubSteps = Math.Max(1, value);
    }

    /// <summary>True: the engine steps the world at the fixed step. False: scripts call <see cref="Simulate"/>.</summary>
    public static bool AutoSimulation
    {
        get => Engine.AutoSimulatePhysics;
        set => Engine.AutoSimulatePhysics = value;
    }

    /// <summary>Whether queries find trigger colliders.</summary>
    public static bool QueriesHitTriggers { get; set; } = true;

    /// <summary>Seconds spent simulating, our own work around the step included, since start (benchmarks).</summary>
    public static double SimulateSeconds { get; internal set; }

    /// <summary>Seconds spent inside the physics library's own step since start (benchmarks).</summary>
    public static double LibraryStepSeconds { get; internal set; }

    /// <summary>Advances the world by <paramref name="dt"/> seconds now.</summary>
    public static void Simulate(float dt)
    {
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        PhysicsWorld.Current.Simulate(dt);
        SimulateSeconds += System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    /// <summary>Applies scene changes (new colliders, moved shapes, new joints) without stepping.</summary>
    public static void SyncTransforms() => PhysicsWorld.Current.Refresh();

    public static void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        var masks = PhysicsWorld.Current.LayerMasks;
        if (ignore)
        {
            masks[a] &= ~(1 << b);
            masks[b] &= ~(1 << a);
        }
        else
        {
            masks[a] |= 1 << b;
            masks[b] |= 1 << a;
        }
        PhysicsWorld.Current.RefilterAll();
    }

    public static bool GetIgnoreLayerCollision(int a, int b) => (PhysicsWorld.Current.LayerMasks[a] & (1 << b)) == 0;

    public static void IgnoreCollision(Collider2D a, Collider2D b, bool ignore = true) => PhysicsWorld.Current.IgnorePair(a, b, ignore);

    public static RaycastHit2D? Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = Layers.All) =>
        PhysicsWorld.Current.Raycast(origin, direction, distance, layerMask, QueriesHitTriggers);

    public static RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = Layers.All) =>
        PhysicsWorld.Current.RaycastAll(origin, direction, distance, layerMask, QueriesHitTriggers).ToArray();

    public static RaycastHit2D? Linecast(Vector2 from, Vector2 to, int layerMask = Layers.All) =>
        PhysicsWorld.Current.Raycast(from, to - from, Vector2.Distance(from, to), layerMask, QueriesHitTriggers);

    public static RaycastHit2D[] LinecastAll(Vector2 from, Vector2 to, int layerMask = Layers.All) =>
        PhysicsWorld.Current.RaycastAll(from, to - from, Vector2.Distance(from, to), layerMask, QueriesHitTriggers).ToArray();

    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = Layers.All)
    {
        var all = PhysicsWorld.Current.OverlapPointAll(point, layerMask, QueriesHitTriggers);
        return all.Count > 0 ? all[0] : null;
    }

    public static Collider2D[] OverlapPointAll(Vector2 point, int layerMask = Layers.All) =>
        PhysicsWorld.Current.OverlapPointAll(point, layerMask, QueriesHitTriggers).ToArray();

    public static Collider2D[] OverlapCircleAll(Vector2 center, float radius, int layerMask = Layers.All) =>
        PhysicsWorld.Current.OverlapCircleAll(center, radius, layerMask, QueriesHitTriggers).ToArray();

    public static int BodyCount => PhysicsWorld.Current.BodyCount;
}

/// <summary>Steps the world at the fixed step when automatic simulation is on.</summary>
public sealed class PhysicsSystem : EngineSystem
{
    public override int Order => 100;

    public override void PhysicsStep()
    {
        if (Engine.AutoSimulatePhysics)
            Physics2D.Simulate(Clock.FixedDeltaTime);
    }

    public override void Reset()
    {
        PhysicsWorld.Reset();
        Physics2D.QueriesHitTriggers = true;
        Physics2D.SimulateSeconds = 0;
    }
}
