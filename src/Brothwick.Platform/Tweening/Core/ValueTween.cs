using System.Numerics;

namespace Brothwick.Platform.Tweening;

/// <summary>
/// A tween of one value, packed into four floats (a number, a vector or a colour). The start is
/// read from the target when the tween first plays; a relative tween's end is an offset from it.
/// </summary>
public abstract class ValueTween : Tween
{
    private readonly float _duration;
    private Vector4 _end;
    private bool _started;

    protected ValueTween(float duration, Vector4 end)
    {
        _duration = Math.Max(0f, duration);
        _end = end;
    }

    protected Vector4 StartValue { get; private set; }

    protected Vector4 EndValue => _end;

    internal override float LoopDuration => _duration;

    /// <summary>The target's current value.</summary>
    protected abstract Vector4 Read();

    /// <summary>Writes a value; called only while the target exists.</summary>
    protected abstract void Write(Vector4 value);

    /// <summary>Whether the target can still be written.</summary>
    protected abstract bool TargetExists { get; }

    /// <summary>Turns the end given by the caller into the end played (shortest turns, say).</summary>
    protected virtual Vector4 ResolveEnd(Vector4 start, Vector4 end) => end;

    /// <summary>The value at eased progress <paramref name="eased"/> of loop <paramref name="loop"/>.</summary>
    protected virtual Vector4 ValueAt(float eased, float rawProgress, int loop)
    {
        var change = _end - StartValue;
        var offset = LoopKind == LoopType.Incremental ? change * loop : Vector4.Zero;
        return StartValue + offset + change * eased;
    }

    /// <summary>Runs once when the tween first plays, after the start value is known.</summary>
    protected virtual void OnStartup() { }

    internal override void Render(float time, int loop, bool jump)
    {
        if (!TargetExists)
            return;
        if (!_started)
            Startup();
        var progress = _duration > 0f ? time / _duration : 1f;
        Write(ValueAt(Eased(progress), progress, loop));
    }

    private void Startup()
    {
        _started = true;
        StartValue = Read();
        _end = ResolveEnd(StartValue, Relative ? StartValue + _end : _end);
        OnStartup();
    }
}
