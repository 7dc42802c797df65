/*
 * Selects the step UiEvents.Dispatch runs for a pointer event.
 */
namespace Brothwick.Platform.Ui;

internal enum UiPointerPhase
{
    Down,
    Move,
    Up,
    Wheel,
}
