using System.Numerics;

namespace Brothwick.Platform.Input;

/// <summary>
/// A pointer event handed to consumers: game-screen pixels with y up, the movement since the
/// pointer's last event, and whether the pointer is down after it.
/// </summary>
public readonly record struct PointerEvent(PointerEventKind Kind, int PointerId, Vector2 Position, Vector2 Delta, float WheelDelta, bool IsDown);
