/*
 * Routes an event: InputSystem sends key kinds to Keys and the rest to Pointer, whose fallback is
 * Wheel.
 */
namespace Brothwick.Platform.Input;

public enum InputEventKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
}
