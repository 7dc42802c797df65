/*
 * Defines the conditions a routine can pause on. Routine.Step calls Begin when a wait is yielded;
 * after that Scheduler.Resume compares its Phase and, for Frame waits, Routine.Ready asks IsDone.
 */
namespace Brothwick.Platform.Timing;

/// <summary>What a routine may yield. Yielding null waits for the next frame.</summary>
public abstract class Wait
{
    /// <summary>
    /// Holds no state, so one instance can serve several routines at once.
    /// </summary>
    public static readonly Wait PhysicsStep = new PhysicsStepWait();
    public static readonly Wait EndOfFrame = new EndOfFrameWait();

    /// <summary>Waits scaled seconds; stands still while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new SecondsWait(seconds, false);

    /// <summary>Waits unscaled seconds.</summary>
    public static Wait RealSeconds(float seconds) => new SecondsWait(seconds, true);

    public static Wait Until(Func<bool> condition) => new ConditionWait(condition, true);

    public static Wait While(Func<bool> condition) => new ConditionWait(condition, false);

    internal abstract WaitPhase Phase { get; }

    internal virtual void Begin() { }

    internal virtual bool IsDone(int startFrame) => true;
}

internal enum WaitPhase
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}

internal sealed class PhysicsStepWait : Wait
{
    internal override WaitPhase Phase => WaitPhase.PhysicsStep;
}

internal sealed class EndOfFrameWait : Wait
{
    internal override WaitPhase Phase => WaitPhase.EndOfFrame;
}

internal sealed class SecondsWait(float seconds, bool unscaled) : Wait
{
    private float _until;

    internal override WaitPhase Phase => WaitPhase.Frame;

    /// <summary>
    /// The deadline counts from the yield, not from creation, and lives in the instance, so two
    /// routines waiting on the same one would share the later deadline.
    /// </summary>
    internal override void Begin() => _until = (unscaled ? Clock.UnscaledTime : Clock.Time) + seconds;

    /// <summary>
    /// Even 0 seconds lasts until a later frame. Yielded at time 2.0 with 0.5 seconds, the wait
    /// ends in the first later frame at 2.5 or beyond.
    /// </summary>
    internal override bool IsDone(int startFrame) =>
        Clock.FrameCount > startFrame && (unscaled ? Clock.UnscaledTime : Clock.Time) >= _until;
}

internal sealed class ConditionWait(Func<bool> condition, bool until) : Wait
{
    internal override WaitPhase Phase => WaitPhase.Frame;

    /// <summary>
    /// The start frame is ignored, so the wait can end in the frame it began if a Frame pass still
    /// follows.
    /// </summary>
    internal override bool IsDone(int startFrame) => condition() == until;
}
