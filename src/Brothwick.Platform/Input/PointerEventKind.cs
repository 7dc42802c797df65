/*
 * Says what a pointer did; Move covers dragging and hovering, told apart by PointerEvent.IsDown.
 */
namespace Brothwick.Platform.Input;

public enum PointerEventKind
{
    Press,
    Move,
    Release,
    Wheel,
}
