using System.Numerics;

namespace Brothwick.Platform.Input;

/// <summary>A pointer that is down (or went up this frame): game-screen pixels, y up; the delta is this frame's movement.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase);
