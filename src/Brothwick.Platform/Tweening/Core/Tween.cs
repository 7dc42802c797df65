using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Tweening;

/// <summary>
/// A timed change: a delay, then one or more loops of <see cref="Duration(bool)"/> seconds on the
/// clock chosen by its update kind. A tween plays as soon as it is made and is killed when it
/// completes; a tween placed in a <see cref="Sequence"/> is driven by it instead. Settings are
/// the fluent methods of <see cref="TweenSettings"/>.
/// </summary>
public abstract class Tween
{
    private const float BeforeStart = -1f;

    private float _position;
    private float _delayLeft;
    private int _completedLoops;
    private float _nestedPosition = BeforeStart;

    internal float Delay;
    internal int Loops = 1;
    internal LoopType LoopKind;
    internal Ease EaseKind = Ease.OutQuad;
    internal EaseCurve? Curve;
    internal UpdateKind Kind;
    internal bool Relative;
    internal Action? Completed;
    internal Action? StepCompleted;
    internal Action? Updated;
    internal Action? Killed;

    /// <summary>What <see cref="Tweens.Kill"/> matches; for transform tweens, the transform.</summary>
    public object? Target { get; internal set; }

    internal bool Alive { get; private set; } = true;

    internal bool Playing { get; private set; } = true;

    internal Sequence? Parent { get; set; }

    /// <summary>Seconds of one loop, the delay not counted.</summary>
    internal abstract float LoopDuration { get; }

    /// <summary>Shows the tween at <paramref name="time"/> seconds into a loop, direction already applied.</summary>
    internal abstract void Render(float time, int loop, bool jump);

    /// <summary>Puts the tween back before its first frame (sequences reset their children).</summary>
    internal virtual void Rewind() => Render(0f, 0, true);

    public bool IsActive() => Alive;

    public bool IsPlaying() => Alive && Playing;

    /// <summary>Seconds played, the delay not counted.</summary>
    public float Elapsed(bool includeLoops = true) => includeLoops ? _position : _position - _completedLoops * LoopDuration;

    /// <summary>Seconds of one loop or of all of them (infinite for endless loops), the delay not counted.</summary>
    public float Duration(bool includeLoops = true)
    {
        if (!includeLoops)
            return LoopDuration;
        return Loops < 0 ? float.PositiveInfinity : LoopDuration * Loops;
    }

    public void Pause() => Playing = false;

    public void Play()
    {
        if (Alive)
            Playing = true;
    }

    /// <summary>Back to the start, delay included, and playing.</summary>
    public void Restart()
    {
        if (!Alive || Parent is not null)
            return;
        if (_position > 0f || _completedLoops > 0)
            Rewind();
        _position = 0f;
        _completedLoops = 0;
        _delayLeft = Delay;
        Playing = true;
    }

    /// <summary>Jumps to the end (of the current loop when loops are endless), completes and kills.</summary>
    public void Complete()
    {
        if (!Alive || Parent is not null)
            return;
        _delayLeft = 0f;
        var end = Loops < 0 ? (_completedLoops + 1) * LoopDuration : Loops * LoopDuration;
        GoTo(end, true);
        if (Alive)
            Finish();
    }

    /// <summary>Stops the tween for good; with <paramref name="complete"/> it jumps to its end first.</summary>
    public void Kill(bool complete = false)
    {
        if (!Alive || Parent is not null)
            return;
        if (complete)
        {
            Complete();
            return;
        }
        Alive = false;
        Invoke(Killed);
    }

    /// <summary>One clock step of a tween that no sequence drives.</summary>
    internal void Advance(float delta)
    {
        if (!Alive || !Playing)
            return;
        if (TargetIsGone())
        {
            Alive = false;
            return;
        }
        if (_delayLeft > 0f)
        {
            _delayLeft -= delta;
            if (_delayLeft > 0f)
                return;
            delta = -_delayLeft;
            _delayLeft = 0f;
        }
        GoTo(_position + delta, false);
    }

    /// <summary>Span in a sequence: the delay and every loop (endless loops count once there).</summary>
    internal float NestedSpan => Delay + LoopDuration * Math.Max(1, Loops);

    /// <summary>Whether a sequence has shown this tween since it was made or reset.</summary>
    internal bool NestedStarted { get; private set; }

    internal float NestedPosition => _nestedPosition;

    /// <summary>Shows a tween driven by a sequence at <paramref name="position"/> seconds of its span.</summary>
    internal void Seek(float position, bool jump)
    {
        // Within its own delay a tween leaves its target alone until it has first played.
        if (!NestedStarted && position < Delay)
            return;
        NestedStarted = true;
        var before = _nestedPosition;
        _nestedPosition = position;
        var loops = Math.Max(1, Loops);
        var d = LoopDuration;
        var played = Math.Max(0f, position - Delay);
        int loop;
        float local;
        if (d <= 0f || played >= d * loops)
        {
            loop = loops - 1;
            local = d;
        }
        else
        {
            loop = (int)(played / d);
            local = played - loop * d;
        }
        RenderLoop(loop, local, jump);
        Invoke(Updated);
        var end = NestedSpan;
        if (!jump && position >= end && before < end)
            Invoke(Completed);
    }

    /// <summary>Sets the delay; an unstarted tween waits for the new one.</summary>
    internal void ApplyDelay(float delay)
    {
        Delay = Math.Max(0f, delay);
        if (_position <= 0f && _completedLoops == 0)
            _delayLeft = Delay;
    }

    internal float Eased(float progress) => Curve?.Evaluate(progress) ?? Eases.Evaluate(EaseKind, progress);

    internal virtual bool TargetIsGone() => Target is EngineObject e && !e.Exists();

    private void GoTo(float target, bool jump)
    {
        var d = LoopDuration;
        while (Alive)
        {
            var loopEnd = (_completedLoops + 1) * d;
            if (target < loopEnd)
            {
                _position = target;
                RenderLoop(_completedLoops, target - _completedLoops * d, jump);
                Invoke(Updated);
                return;
            }
            RenderLoop(_completedLoops, d, jump);
            _completedLoops++;
            _position = loopEnd;
            Invoke(Updated);
            Invoke(StepCompleted);
            if (Loops >= 0 && _completedLoops >= Loops)
            {
                Finish();
                return;
            }
            if (LoopKind != LoopType.Yoyo)
                Rewind();
            if (d <= 0f)
                return;
        }
    }

    private void RenderLoop(int loop, float local, bool jump)
    {
        var backwards = LoopKind == LoopType.Yoyo && loop % 2 == 1;
        Render(backwards ? LoopDuration - local : local, loop, jump);
    }

    private void Finish()
    {
        Alive = false;
        Invoke(Completed);
        Invoke(Killed);
    }

    internal void Invoke(Action? callback)
    {
        if (callback is null)
            return;
        try
        {
            callback();
        }
        catch (Exception e)
        {
            HookErrors.Report(e, Target as EngineObject);
        }
    }
}
