using System.Numerics;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Timing;

namespace Brothwick.Platform.Ui;

/// <summary>
/// Turns pointer events into interface events. A press goes to the frontmost widget under the
/// pointer, or to the <see cref="FallThrough"/> object when it hits none; later moves, the
/// release, the click or the drag follow that press. A drag starts once the pointer has moved
/// <see cref="DragThreshold"/> design pixels; a shorter tap is a click. Pointers are followed by
/// id, so several fingers can be down at once.
/// </summary>
public static class UiEvents
{
    private static readonly Dictionary<int, UiTouch> _touches = new();
    private static int _layoutFrame = -1;

    /// <summary>Design pixels a pointer moves before its press becomes a drag.</summary>
    public const float DragThreshold = 8f;

    /// <summary>Seconds of real time within which a second click counts as a double click.</summary>
    public const float DoubleClickTime = 0.35f;

    /// <summary>The object that hears every touch that hits no widget (the play field's touch hub).</summary>
    public static SceneObject? FallThrough { get; set; }

    /// <summary>Pointers that are down now; a lifted one no longer counts while its release is handled.</summary>
    public static int TouchCount { get; private set; }

    /// <summary>The touch whose event is being handled.</summary>
    public static UiTouch? CurrentTouch { get; private set; }

    /// <summary>The touch with this id, made when first asked for.</summary>
    public static UiTouch GetTouch(int id)
    {
        if (!_touches.TryGetValue(id, out var touch))
        {
            touch = new UiTouch(id);
            _touches[id] = touch;
        }
        return touch;
    }

    /// <summary>Handles one pointer event; true when a widget took it, so nothing behind the interface should.</summary>
    internal static bool Dispatch(in UiPointerEvent e)
    {
        var touch = GetTouch(e.Id);
        var outer = CurrentTouch;
        CurrentTouch = touch;
        try
        {
            return e.Phase switch
            {
                UiPointerPhase.Down => Down(touch, e.Position),
                UiPointerPhase.Move => Move(touch, e.Position),
                UiPointerPhase.Up => Up(touch, e.Position),
                _ => Wheel(e.Position, e.WheelDelta),
            };
        }
        finally
        {
            CurrentTouch = outer;
        }
    }

    internal static void Reset()
    {
        _touches.Clear();
        TouchCount = 0;
        FallThrough = null;
        CurrentTouch = null;
        _layoutFrame = -1;
    }

    private static bool Down(UiTouch touch, Vector2 position)
    {
        if (touch.IsDown)
            Up(touch, touch.Position);
        var hit = UiHitTest.Find(Layout(true), position);
        touch.IsDown = true;
        touch.Position = position;
        touch.PressPosition = position;
        touch.TotalDelta = Vector2.Zero;
        touch.IsDragging = false;
        touch.DragTarget = null;
        touch.PressEnded = false;
        touch.FellThrough = hit is null;
        touch.Pressed = hit ?? FallThrough.Alive();
        TouchCount++;
        if (touch.Hovered is { } hovered && hovered != touch.Pressed)
            Hover(touch, null);
        UiDelivery.Press(touch.Pressed, true);
        return !touch.FellThrough;
    }

    private static bool Move(UiTouch touch, Vector2 position)
    {
        if (!touch.IsDown)
        {
            touch.Position = position;
            Hover(touch, UiHitTest.Find(Layout(false), position) ?? FallThrough.Alive());
            return false;
        }
        var delta = (position - touch.Position) / UiRoot.PixelScale;
        touch.Position = position;
        if (delta == Vector2.Zero)
            return !touch.FellThrough;
        touch.TotalDelta += delta;
        if (!touch.IsDragging)
        {
            if (touch.TotalDelta.Length() < DragThreshold)
                return !touch.FellThrough;
            StartDrag(touch);
            delta = touch.TotalDelta;
        }
        UiDelivery.Drag(touch.DragTarget, delta);
        return !touch.FellThrough;
    }

    private static void StartDrag(UiTouch touch)
    {
        touch.IsDragging = true;
        touch.DragTarget = touch.FellThrough ? touch.Pressed : UiDelivery.DragHandlerFor(touch.Pressed);
        // A drag taken by something behind the press (a scroll view) lets the pressed button go.
        if (touch.DragTarget != touch.Pressed && !touch.PressEnded)
        {
            touch.PressEnded = true;
            UiDelivery.Press(touch.Pressed, false);
        }
        UiDelivery.DragStart(touch.DragTarget);
    }

    private static bool Up(UiTouch touch, Vector2 position)
    {
        if (!touch.IsDown)
            return false;
        if (position != touch.Position)
            Move(touch, position);
        touch.IsDown = false;
        TouchCount = Math.Max(0, TouchCount - 1);
        var pressed = touch.Pressed;
        if (!touch.PressEnded)
        {
            touch.PressEnded = true;
            UiDelivery.Press(pressed, false);
        }
        if (touch.IsDragging)
            UiDelivery.DragEnd(touch.DragTarget);
        else
            Click(touch, pressed);
        touch.IsDragging = false;
        touch.Pressed = null;
        touch.DragTarget = null;
        return !touch.FellThrough;
    }

    private static void Click(UiTouch touch, SceneObject? pressed)
    {
        if (pressed is null)
            return;
        UiDelivery.Click(pressed);
        var now = Clock.UnscaledTime;
        if (touch.LastClicked == pressed && now - touch.LastClickTime <= DoubleClickTime)
        {
            UiDelivery.DoubleClick(pressed);
            touch.LastClicked = null;
            return;
        }
        touch.LastClicked = pressed;
        touch.LastClickTime = now;
    }

    private static bool Wheel(Vector2 position, float delta)
    {
        var hit = UiHitTest.Find(Layout(true), position);
        var target = hit is null ? FallThrough.Alive() : UiDelivery.ScrollHandlerFor(hit);
        UiDelivery.Scroll(target, delta);
        return hit is not null;
    }

    private static void Hover(UiTouch touch, SceneObject? over)
    {
        if (touch.Hovered == over)
            return;
        var old = touch.Hovered;
        touch.Hovered = over;
        UiDelivery.Hover(old, false);
        UiDelivery.Hover(over, true);
    }

    /// <summary>The laid-out widgets; hovering reuses the frame's layout, presses always look afresh.</summary>
    private static List<UiItem> Layout(bool fresh)
    {
        if (fresh || _layoutFrame != Clock.FrameCount)
        {
            UiLayout.Build();
            _layoutFrame = Clock.FrameCount;
        }
        return UiLayout.Items;
    }
}
