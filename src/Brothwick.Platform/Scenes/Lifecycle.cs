/*
 * Takes components through creation, enabling, start, disabling and destruction, and keeps the
 * static queues and hook lists this needs. Activation changes enter through SetHierarchyActive,
 * EnabledChanged or ComponentAdded and end in RunEnable or RunDisable, which keep EnabledHookRan,
 * the hook lists and ActivationChanged in step. Start hooks wait for FlushStarts. Destroy queues
 * its work for FlushDestroys, while DestroyNow does it within the call.
 */
namespace Brothwick.Platform.Scenes;

/// <summary>Runs the creation, enable, start, disable and destruction hooks in the engine's order.</summary>
internal static class Lifecycle
{
    private static readonly Queue<Component> _pendingStarts = new();
    private static readonly List<EngineObject> _destroyQueue = new();
    private static readonly List<(EngineObject thing, float at)> _delayedDestroys = new();

    public static readonly ComponentList FrameHooks = new();
    public static readonly ComponentList LateFrameHooks = new();
    public static readonly ComponentList PhysicsHooks = new();
    public static readonly ComponentList AppHooks = new();

    /// <summary>Observers of enable and disable, such as the physics world and the renderer registry.</summary>
    public static event Action<Component, bool> ActivationChanged = delegate { };

    /// <summary>
    /// Drops queued work without running its hooks; subscribers of ActivationChanged stay.
    /// </summary>
    public static void Reset()
    {
        _pendingStarts.Clear();
        _destroyQueue.Clear();
        _delayedDestroys.Clear();
        FrameHooks.Clear();
        LateFrameHooks.Clear();
        PhysicsHooks.Clear();
        AppHooks.Clear();
    }

    /// <summary>
    /// The flags of the whole tree are settled before any hook runs, so a hook sees the final state
    /// of its relatives. For A with children B and C, changed is A, B, C: activation runs C, B, A
    /// and deactivation A, B, C.
    /// </summary>
    public static void SetHierarchyActive(SceneObject root, bool active)
    {
        var changed = new List<SceneObject>();
        Propagate(root, active, changed);
        if (active)
        {
            // Creation hooks run children first.
            for (var i = changed.Count - 1; i >= 0; i--)
                Activate(changed[i]);
        }
        else
        {
            foreach (var o in changed)
                Deactivate(o);
        }
    }

    private static void Propagate(SceneObject obj, bool parentActive, List<SceneObject> changed)
    {
        var now = parentActive && obj.ActiveSelf && !obj.IsDestroyed;
        // Only objects whose flag flips are collected. A child switched off by its own ActiveSelf
        // stays false when its parent turns on, and so does its branch.
        if (now != obj.ActiveInHierarchy)
        {
            obj.SetActiveInHierarchyFlag(now);
            changed.Add(obj);
        }
        foreach (var child in obj.Transform.Children)
            Propagate(child.SceneObject, now, changed);
    }

    private static void Activate(SceneObject obj)
    {
        obj.EverActivated = true;
        // Copy: creation hooks may add components.
        var components = obj.Components.ToArray();
        foreach (var c in components)
        {
            // A hook of an earlier component may have switched the object off; the remaining
            // components are then left for the next activation.
            if (!obj.ActiveInHierarchy)
                return;
            if (c.IsDestroyed)
                continue;
            // Creation does not depend on Enabled: a disabled component on an active object is
            // created now and enabled later. The state is tested again afterwards because the
            // creation hook can change it.
            EnsureCreated(c);
            if (c.Enabled && obj.ActiveInHierarchy && !c.IsDestroyed)
                RunEnable(c);
        }
    }

    private static void Deactivate(SceneObject obj)
    {
        foreach (var c in obj.Components.ToArray())
        {
            if (c.EnabledHookRan)
                RunDisable(c);
        }
        Timing.Scheduler.StopAllOf(obj);
    }

    public static void EnsureCreated(Component c)
    {
        if (c.Created)
            return;
        // Set before the call, so a hook that leads back here, or one that throws, does not run a
        // second time.
        c.Created = true;
        HookErrors.Run(c, static x => x.InvokeCreate());
    }

    private static void RunEnable(Component c)
    {
        if (c.EnabledHookRan)
            return;
        c.EnabledHookRan = true;
        // Registration comes before the hook, so a component that disables itself in its enable
        // hook is already in the lists and RunDisable can take it out.
        Register(c);
        HookErrors.Run(c, static x => x.InvokeEnabled());
        // Enabling twice before the first start queues the component twice; FlushStarts drops the
        // second entry because Started is set by then.
        if (!c.Started)
            _pendingStarts.Enqueue(c);
    }

    private static void RunDisable(Component c)
    {
        // Cleared first, so a change of Enabled inside the disable hook does not lead to a second
        // disable.
        c.EnabledHookRan = false;
        Unregister(c);
        HookErrors.Run(c, static x => x.InvokeDisabled());
    }

    private static void Register(Component c)
    {
        var h = c.Hooks;
        if (h.Frame)
            FrameHooks.Add(c);
        if (h.LateFrame)
            LateFrameHooks.Add(c);
        if (h.PhysicsStep)
            PhysicsHooks.Add(c);
        if (h.App)
            AppHooks.Add(c);
        ActivationChanged(c, true);
    }

    private static void Unregister(Component c)
    {
        var h = c.Hooks;
        if (h.Frame)
            FrameHooks.Remove(c);
        if (h.LateFrame)
            LateFrameHooks.Remove(c);
        if (h.PhysicsStep)
            PhysicsHooks.Remove(c);
        if (h.App)
            AppHooks.Remove(c);
        ActivationChanged(c, false);
    }

    /// <summary>
    /// Expects Enabled to hold its new value already. On an inactive object nothing happens here,
    /// since Activate reads Enabled when the object comes on.
    /// </summary>
    public static void EnabledChanged(Component c)
    {
        if (c.IsDestroyed || !c.SceneObject.ActiveInHierarchy)
            return;
        if (c.Enabled)
        {
            EnsureCreated(c);
            RunEnable(c);
        }
        else if (c.EnabledHookRan)
        {
            RunDisable(c);
        }
    }

    public static void ComponentAdded(Component c)
    {
        if (!c.SceneObject.ActiveInHierarchy)
            return;
        EnsureCreated(c);
        if (c.Enabled && c.SceneObject.ActiveInHierarchy)
            RunEnable(c);
    }

    /// <summary>Runs the start hooks that are due; called before each phase of the frame.</summary>
    public static void FlushStarts()
    {
        var guard = 0;
        // Starts queued by a start hook run in the same flush. The guard ends an endless chain
        // after 100000 entries and leaves the rest queued for the next call.
        while (_pendingStarts.Count > 0 && guard++ < 100000)
        {
            var c = _pendingStarts.Dequeue();
            // A component that is inactive by now loses its entry, but as Started is still false,
            // the next enable queues it again.
            if (c.Started || c.IsDestroyed || !c.IsActiveAndEnabled)
                continue;
            c.Started = true;
            HookErrors.Run(c, static x => x.InvokeStart());
        }
    }

    public static void Destroy(EngineObject? thing, float delay)
    {
        if (thing is null || thing.IsDestroyed)
            return;
        if (delay > 0f)
        {
            _delayedDestroys.Add((thing, Timing.Clock.Time + delay));
            return;
        }
        // A transform stands for its whole object, so destroying one destroys the object and its
        // descendants.
        if (thing is Transform t)
            thing = t.SceneObject;
        if (thing is SceneObject o)
        {
            if (o.PendingDestroy)
                return;
            // Keeps the object from being queued twice. A component can be queued twice, and
            // DestroyNow then skips it the second time.
            o.PendingDestroy = true;
        }
        _destroyQueue.Add(thing);
    }

    /// <summary>Due delayed destructions join the queue; called each frame after scaled time moves.</summary>
    public static void TickDelayedDestroys()
    {
        // Runs backwards so that RemoveAt shifts only entries already visited. Things due in the
        // same tick are therefore queued last requested first.
        for (var i = _delayedDestroys.Count - 1; i >= 0; i--)
        {
            if (_delayedDestroys[i].at <= Timing.Clock.Time)
            {
                var thing = _delayedDestroys[i].thing;
                _delayedDestroys.RemoveAt(i);
                Destroy(thing, 0f);
            }
        }
    }

    /// <summary>Destroys everything queued in this frame; called at its end.</summary>
    public static void FlushDestroys()
    {
        var guard = 0;
        // Hooks may queue more destructions, which form the next batch. After 100 batches the
        // remainder waits for the next call.
        while (_destroyQueue.Count > 0 && guard++ < 100)
        {
            var batch = _destroyQueue.ToArray();
            _destroyQueue.Clear();
            foreach (var thing in batch)
                DestroyNow(thing);
        }
    }

    public static void DestroyNow(EngineObject? thing)
    {
        if (thing is null || thing.IsDestroyed)
            return;
        switch (thing)
        {
            // Transform is a Component as well, so its case has to come before the general one.
            case Transform t:
                DestroyObject(t.SceneObject);
                break;
            case Component c:
                DestroyComponent(c);
                break;
            case SceneObject o:
                DestroyObject(o);
                break;
            default:
                thing.IsDestroyed = true;
                break;
        }
    }

    private static void DestroyComponent(Component c)
    {
        if (c.EnabledHookRan)
            RunDisable(c);
        // A component that was never created gets no destroyed hook. During the hook it is still
        // attached and not yet marked destroyed, so it can reach its object.
        if (c.Created)
            HookErrors.Run(c, static x => x.InvokeDestroyed());
        Timing.Scheduler.StopAll(c);
        c.IsDestroyed = true;
        c.SceneObject.RemoveComponentForDestroy(c);
    }

    private static void DestroyObject(SceneObject obj)
    {
        // The tree is listed once, before any hook can rearrange it, and both passes use this
        // list. By the second pass the listed components have had their disable hooks, so a
        // destroyed hook does not run beside enabled relatives.
        var all = obj.Transform.SelfAndDescendants().Select(t => t.SceneObject).ToList();
        // Disable first, parents before children, then destroy.
        foreach (var o in all)
            if (o.ActiveInHierarchy)
            {
                o.SetActiveInHierarchyFlag(false);
                foreach (var c in o.Components.ToArray())
                    if (c.EnabledHookRan)
                        RunDisable(c);
            }
        foreach (var o in all)
        {
            foreach (var c in o.Components.ToArray())
            {
                if (c.Created)
                    HookErrors.Run(c, static x => x.InvokeDestroyed());
                c.IsDestroyed = true;
            }
            Timing.Scheduler.StopAllOf(o);
            o.IsDestroyed = true;
        }
        // Only the top object can be in the scene's root list; its descendants go with it.
        if (obj.Transform.Parent is null)
            obj.Scene?.RemoveRoot(obj);
        obj.Transform.DetachForDestroy();
    }
}
