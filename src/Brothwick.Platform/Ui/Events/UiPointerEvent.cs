using System.Numerics;

namespace Brothwick.Platform.Ui;

/// <summary>
/// What the interface needs of a pointer event: which pointer, what happened, where (game-screen
/// pixels, y up) and, for the wheel, how far. The input layer's events are turned into these.
/// </summary>
internal readonly record struct UiPointerEvent(int Id, UiPointerPhase Phase, Vector2 Position, float WheelDelta = 0f);
