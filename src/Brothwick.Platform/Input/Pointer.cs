using System.Numerics;

namespace Brothwick.Platform.Input;

/// <summary>
/// The pointers as the frame sees them: game-screen pixels with y up from the bottom-left
/// (<c>Screen.DesignScale</c> turns them into design pixels). A press and a release in one frame
/// both count: <see cref="WentDown"/> and <see cref="WentUp"/> are then both true.
/// </summary>
public static class Pointer
{
    private static readonly List<TouchState> _states = new();
    private static readonly List<Touch> _touches = new();

    /// <summary>Whether any pointer is down now.</summary>
    public static bool IsDown { get; private set; }

    /// <summary>Where a pointer was last seen, down or hovering.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>A pointer went down during this frame.</summary>
    public static bool WentDown { get; private set; }

    /// <summary>A pointer went up during this frame.</summary>
    public static bool WentUp { get; private set; }

    /// <summary>Wheel notches this frame, positive away from the player.</summary>
    public static float ScrollDelta { get; private set; }

    /// <summary>The pointers that are down, and those that went up this frame, in the order they went down.</summary>
    public static IReadOnlyList<Touch> Touches => _touches;

    public static int TouchCount => _touches.Count;

    internal static void BeginFrame()
    {
        _states.RemoveAll(static s => s.Phase == TouchPhase.Ended);
        for (var i = 0; i < _states.Count; i++)
            _states[i] = _states[i] with { FrameStart = _states[i].Position, Phase = TouchPhase.Stationary };
        WentDown = false;
        WentUp = false;
        ScrollDelta = 0f;
        Publish();
    }

    /// <summary>Takes one pointer event into the state; returns what consumers are offered, or null for an event that changes nothing.</summary>
    internal static PointerEvent? Apply(in InputEvent e)
    {
        var i = IndexOf(e.PointerId);
        var down = i >= 0 && _states[i].Phase != TouchPhase.Ended;
        PointerEvent? result = e.Kind switch
        {
            InputEventKind.PointerDown => down ? MoveDown(i, e) : Press(i, e),
            InputEventKind.PointerMove => down ? MoveDown(i, e) : Hover(e),
            InputEventKind.PointerUp => down ? Release(i, e) : null,
            _ => Wheel(e),
        };
        Publish();
        return result;
    }

    private static int IndexOf(int id)
    {
        for (var i = 0; i < _states.Count; i++)
            if (_states[i].Id == id)
                return i;
        return -1;
    }

    private static PointerEvent Press(int i, in InputEvent e)
    {
        var state = new TouchState(e.PointerId, e.Position, e.Position, TouchPhase.Began);
        if (i >= 0)
            _states[i] = state;
        else
            _states.Add(state);
        WentDown = true;
        Position = e.Position;
        return new PointerEvent(PointerEventKind.Press, e.PointerId, e.Position, Vector2.Zero, 0f, true);
    }

    private static PointerEvent MoveDown(int i, in InputEvent e)
    {
        var s = _states[i];
        var delta = e.Position - s.Position;
        _states[i] = s with { Position = e.Position, Phase = s.Phase == TouchPhase.Began ? TouchPhase.Began : TouchPhase.Moved };
        Position = e.Position;
        return new PointerEvent(PointerEventKind.Move, e.PointerId, e.Position, delta, 0f, true);
    }

    private static PointerEvent Hover(in InputEvent e)
    {
        var delta = e.Position - Position;
        Position = e.Position;
        return new PointerEvent(PointerEventKind.Move, e.PointerId, e.Position, delta, 0f, false);
    }

    private static PointerEvent Release(int i, in InputEvent e)
    {
        var s = _states[i];
        var delta = e.Position - s.Position;
        _states[i] = s with { Position = e.Position, Phase = TouchPhase.Ended };
        WentUp = true;
        Position = e.Position;
        return new PointerEvent(PointerEventKind.Release, e.PointerId, e.Position, delta, 0f, false);
    }

    private static PointerEvent Wheel(in InputEvent e)
    {
        ScrollDelta += e.WheelDelta;
        return new PointerEvent(PointerEventKind.Wheel, e.PointerId, e.Position, Vector2.Zero, e.WheelDelta, IsDown);
    }

    private static void Publish()
    {
        _touches.Clear();
        var down = false;
        foreach (var s in _states)
        {
            _touches.Add(new Touch(s.Id, s.Position, s.Position - s.FrameStart, s.Phase));
            down |= s.Phase != TouchPhase.Ended;
        }
        IsDown = down;
    }

    internal static void Reset()
    {
        _states.Clear();
        _touches.Clear();
        IsDown = false;
        WentDown = false;
        WentUp = false;
        ScrollDelta = 0f;
        Position = Vector2.Zero;
    }

    private readonly record struct TouchState(int Id, Vector2 Position, Vector2 FrameStart, TouchPhase Phase);
}
