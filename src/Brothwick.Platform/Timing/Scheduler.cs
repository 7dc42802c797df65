/*
 * Keeps two lists, running routines and delayed calls, and advances them when Resume and
 * RunDueCalls are called. Stopping a routine only marks it, and Resume removes it after its pass.
 * Delayed calls are compared with the scaled Clock.Time, so they stand still while the time scale
 * is 0.
 */
using System.Collections;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Timing;

/// <summary>Runs the routines and the named delayed calls of all components.</summary>
public static class Scheduler
{
    private static readonly List<Routine> _routines = new();
    private static readonly List<DelayedCall> _calls = new();

    // Reused every frame: the calls that fall due are copied out first, since a call may add or cancel others.
    private static readonly List<DelayedCall> _due = new();

    internal static int RoutineCount => _routines.Count;

    internal static void Reset()
    {
        _routines.Clear();
        _calls.Clear();
    }

    internal static Routine Start(Component owner, IEnumerator body)
    {
        var r = new Routine(owner, body);
        if (!owner.SceneObject.ActiveInHierarchy)
        {
            // Like the engine we model: a routine cannot start on an inactive object.
            r.Stop();
            return r;
        }
        _routines.Add(r);
        // The body runs up to its first wait before the caller gets the routine back, so the
        // result may already be done.
        r.Step();
        return r;
    }

    internal static void StopAll(Component owner)
    {
        // Stop sets a flag and leaves the list alone, so a routine may call this while Resume is
        // walking it.
        foreach (var r in _routines)
            if (r.Owner == owner)
                r.Stop();
        _calls.RemoveAll(c => c.Owner == owner);
    }

    internal static void StopAllOf(SceneObject obj)
    {
        foreach (var r in _routines)
            if (r.Owner.SceneObject == obj)
                r.Stop();
    }

    /// <summary>
    /// CancelInvoke and IsInvoking match the action's method name. A negative interval means a
    /// single call; zero or more repeats.
    /// </summary>
    internal static void Invoke(Component owner, Action action, float delay, float interval) =>
        _calls.Add(new DelayedCall(owner, action.Method.Name, action, Clock.Time + MathF.Max(0f, delay), interval, Clock.FrameCount));

    internal static void CancelInvoke(Component owner, string? name) =>
        _calls.RemoveAll(c => c.Owner == owner && (name is null || c.Name == name));

    internal static bool IsInvoking(Component owner, string name) => _calls.Exists(c => c.Owner == owner && c.Name == name);

    internal static void Resume(WaitPhase phase)
    {
        // With the count fixed first, routines started during the pass land behind it and wait for
        // the next Resume.
        var n = _routines.Count;
        for (var i = 0; i < n; i++)
        {
            var r = _routines[i];
            if (r.IsDone || r.Owner.IsDestroyed)
                continue;
            if (r.Phase == phase && r.Ready)
                r.Step();
        }
        _routines.RemoveAll(r => r.IsDone || r.Owner.IsDestroyed);
    }

    internal static void RunDueCalls()
    {
        var due = _due;
        due.Clear();
        // The frame check keeps a call with no delay out of the frame that made it. A call whose
        // object is inactive stays listed and can run once the object is active again.
        foreach (var c in _calls)
            if (c.At <= Clock.Time && c.Frame < Clock.FrameCount && c.Owner.SceneObject.ActiveInHierarchy && !c.Owner.IsDestroyed)
                due.Add(c);
        foreach (var c in due)
        {
            // Adds to the planned time, not the current one, so a late call catches up once per
            // pass: planned for 2.0 with interval 0.5 and run at 2.6, it is next due at 2.5. The
            // floor moves a zero interval forward.
            if (c.Interval >= 0f)
                c.At += MathF.Max(c.Interval, 1e-4f);
            else
                _calls.Remove(c);
            try
            {
                c.Action();
            }
            catch (Exception e)
            {
                HookErrors.Report(e, c.Owner);
            }
        }
        due.Clear();
        _calls.RemoveAll(c => c.Owner.IsDestroyed);
    }

    private sealed class DelayedCall(Component owner, string name, Action action, float at, float interval, int frame)
    {
        public Component Owner { get; } = owner;
        public string Name { get; } = name;
        public Action Action { get; } = action;
        public float At { get; set; } = at;
        public float Interval { get; } = interval;
        public int Frame { get; } = frame;
    }
}
