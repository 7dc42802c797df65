namespace Brothwick.Platform.Timing;

/// <summary>
/// The game's time: scaled and unscaled frame time, the global time scale and the fixed
/// physics step. Inside a physics step <see cref="DeltaTime"/> is the fixed step.
/// </summary>
public static class Clock
{
    private static float _timeScale = 1f;
    private static float _frameDelta;
    private static float _unscaledDelta;

    public static float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f ? 0f : value;
    }

    /// <summary>Scaled seconds of this frame, or the fixed step inside a physics step.</summary>
    public static float DeltaTime => InPhysicsStep ? FixedDeltaTime : _frameDelta;

    public static float FrameDeltaTime => _frameDelta;

    public static float UnscaledDeltaTime => _unscaledDelta;

    /// <summary>Scaled seconds since start.</summary>
    public static float Time { get; private set; }

    public static float UnscaledTime { get; private set; }

    public static float FixedDeltaTime { get; set; } = 1f / 60f;

    public static float FixedTime { get; internal set; }

    /// <summary>Longest scaled frame the physics catches up with.</summary>
    public static float MaximumDeltaTime { get; set; } = 1f / 3f;

    public static int FrameCount { get; private set; }

    public static int PhysicsStepCount { get; internal set; }

    public static bool InPhysicsStep { get; internal set; }

    /// <summary>What the game asked for; the hosts run at 60 frames a second.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    internal static void Reset()
    {
        _timeScale = 1f;
        _frameDelta = 0f;
        _unscaledDelta = 0f;
        Time = 0f;
        UnscaledTime = 0f;
        FixedDeltaTime = 1f / 60f;
        FixedTime = 0f;
        FrameCount = 0;
        PhysicsStepCount = 0;
        InPhysicsStep = false;
        TargetFrameRate = 60;
    }

    internal static void BeginFrame(float unscaledDelta)
    {
        _unscaledDelta = MathF.Max(0f, unscaledDelta);
        _frameDelta = MathF.Min(_unscaledDelta, MaximumDeltaTime) * _timeScale;
        Time += _frameDelta;
        UnscaledTime += _unscaledDelta;
        FrameCount++;
    }
}
