namespace Brothwick.Desktop.Input;

/// <summary>An input event as SDL gave it: window coordinates, the mouse button, the wheel's notches or the key code.</summary>
internal readonly record struct RawEvent(RawEventKind Kind, int X, int Y, int Button, float Wheel, int KeyCode, bool Repeat);
