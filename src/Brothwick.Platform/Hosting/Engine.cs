using Brothwick.Platform.Scenes;
using Brothwick.Platform.Timing;

namespace Brothwick.Platform.Hosting;

/// <summary>
/// The frame loop. A host calls <see cref="Frame"/> sixty times a second (or as fast as it likes,
/// headless) and draws between the late-frame phase and the end of the frame.
/// </summary>
public static class Engine
{
    private static readonly List<EngineSystem> _systems = new();
    private static float _accumulator;

    /// <summary>Whether the engine steps the physics world itself at the fixed step.</summary>
    public static bool AutoSimulatePhysics { get; set; } = true;

    /// <summary>Most fixed steps run in one frame; the rest of a long frame is dropped.</summary>
    public static int MaxPhysicsStepsPerFrame { get; set; } = 8;

    public static bool IsRunning { get; private set; }

    public static IReadOnlyList<EngineSystem> Systems => _systems;

    public static event Action<bool> AppPaused = delegate { };

    public static event Action AppQuitting = delegate { };

    public static void AddSystem(EngineSystem system)
    {
        _systems.Add(system);
        _systems.Sort((a, b) => a.Order.CompareTo(b.Order));
    }

    public static T? GetSystem<T>()
        where T : EngineSystem
    {
        foreach (var s in _systems)
            if (s is T t)
                return t;
        return null;
    }

    /// <summary>Starts a fresh run: no scenes, no objects, clean clocks, the given scenes to load from.</summary>
    public static void Start(ISceneSource scenes, int seed)
    {
        ForEachSystem(static s => s.Reset());
        Lifecycle.Reset();
        Scheduler.Reset();
        Clock.Reset();
        SceneDirector.Reset(scenes);
        GameRandom.Reseed(seed);
        AutoSimulatePhysics = true;
        _accumulator = 0f;
        IsRunning = true;
        AppPaused = delegate { };
        AppQuitting = delegate { };
    }

    /// <summary>By index, so that a system added during a phase (the tweens, on their first use) joins safely.</summary>
    private static void ForEachSystem(Action<EngineSystem> call)
    {
        for (var i = 0; i < _systems.Count; i++)
            call(_systems[i]);
    }

    /// <summary>Runs one frame; <paramref name="draw"/> is called after the late phase.</summary>
    public static void Frame(float unscaledDelta, Action? draw = null)
    {
        Clock.BeginFrame(unscaledDelta);
        SceneDirector.ProcessPending();
        ForEachSystem(static s => s.FrameBegin());
        Lifecycle.FlushStarts();
        RunPhysicsSteps();
        Lifecycle.FlushStarts();
        ForEachSystem(static s => s.Input());
        Lifecycle.FlushStarts();
        Lifecycle.FrameHooks.Walk(static c => c.InvokeFrame());
        Scheduler.Resume(WaitPhase.Frame);
        Scheduler.RunDueCalls();
        Lifecycle.TickDelayedDestroys();
        ForEachSystem(static s => s.AfterFrame());
        Lifecycle.FlushStarts();
        Lifecycle.LateFrameHooks.Walk(static c => c.InvokeLateFrame());
        ForEachSystem(static s => s.LateFrame());
        draw?.Invoke();
        Scheduler.Resume(WaitPhase.EndOfFrame);
        ForEachSystem(static s => s.EndFrame());
        Lifecycle.FlushDestroys();
    }

    private static void RunPhysicsSteps()
    {
        var step = Clock.FixedDeltaTime;
        if (step <= 0f)
            return;
        _accumulator += Clock.FrameDeltaTime;
        var steps = 0;
        while (_accumulator >= step - 1e-6f)
        {
            _accumulator -= step;
            if (steps++ >= MaxPhysicsStepsPerFrame)
            {
                _accumulator = 0f;
                break;
            }
            Clock.InPhysicsStep = true;
            Clock.FixedTime += step;
            Clock.PhysicsStepCount++;
            try
            {
                Lifecycle.FlushStarts();
                Lifecycle.PhysicsHooks.Walk(static c => c.InvokePhysicsStep());
                ForEachSystem(static s => s.PhysicsStep());
                Scheduler.Resume(WaitPhase.PhysicsStep);
            }
            finally
            {
                Clock.InPhysicsStep = false;
            }
        }
    }

    /// <summary>The app went to the background (true) or came back (false).</summary>
    public static void Pause(bool paused)
    {
        AppPaused(paused);
        Lifecycle.AppHooks.Walk(c => c.InvokeAppPause(paused));
    }

    public static void Focus(bool focused) => Lifecycle.AppHooks.Walk(c => c.InvokeAppFocus(focused));

    /// <summary>The app is closing: quit hooks run, then the run ends.</summary>
    public static void Quit()
    {
        if (!IsRunning)
            return;
        Lifecycle.AppHooks.Walk(static c => c.InvokeAppQuit());
        AppQuitting();
        IsRunning = false;
    }
}
