/*
 * Tags each RawEvent, telling DesktopInput.Pump which of its fields carry data.
 */
namespace Brothwick.Desktop.Input;

internal enum RawEventKind
{
    ButtonDown,
    ButtonUp,
    Motion,
    Wheel,
    KeyDown,
    KeyUp,
}
