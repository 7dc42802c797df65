/*
 * Drives an iterator, with nested iterators on a stack, from one wait to the next. Scheduler
 * starts a routine with one Step, then steps it again in a Resume whose phase matches Phase while
 * Ready is true. Step records what the body yielded and the frame number, and those two fields
 * decide Phase and Ready.
 */
using System.Collections;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Timing;

/// <summary>A timed routine: an iterator that waits frames, seconds or physics steps between its steps.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = new();
    private object? _waitingOn;
    private int _waitStartFrame;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        _stack.Push(body);
    }

    public Component Owner { get; }

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    /// <summary>
    /// Yields that are not a Wait, such as null or another Routine, are checked in the Frame phase.
    /// </summary>
    internal WaitPhase Phase =>
        _waitingOn switch
        {
            Wait w => w.Phase,
            _ => WaitPhase.Frame,
        };

    internal bool Ready
    {
        get
        {
            switch (_waitingOn)
            {
                case null:
                    return Clock.FrameCount > _waitStartFrame;
                case Wait w:
                    // Outside the Frame phase, reaching the phase is the whole wait, and Resume
                    // has already compared it.
                    return w.Phase != WaitPhase.Frame || w.IsDone(_waitStartFrame);
                case Routine r:
                    return r.IsDone;
                default:
                    return true;
            }
        }
    }

    /// <summary>Runs the routine up to its next wait.</summary>
    internal void Step()
    {
        while (!IsDone)
        {
            if (_stack.Count == 0)
            {
                IsDone = true;
                return;
            }
            var top = _stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                // An exception ends the whole routine, including outer iterators still on the
                // stack.
                IsDone = true;
                HookErrors.Report(e, Owner);
                return;
            }
            if (!moved)
            {
                _stack.Pop();
                continue;
            }
            var y = top.Current;
            _waitStartFrame = Clock.FrameCount;
            switch (y)
            {
                case IEnumerator nested:
                    // The nested iterator starts within this Step, and its parent goes on as soon
                    // as it ends, so nesting itself costs no frame.
                    _stack.Push(nested);
                    continue;
                case Wait w:
                    w.Begin();
                    _waitingOn = w;
                    return;
                default:
                    _waitingOn = y;
                    return;
            }
        }
    }
}
