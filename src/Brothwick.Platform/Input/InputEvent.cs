using System.Numerics;

namespace Brothwick.Platform.Input;

/// <summary>
/// One thing the player did, as a host reports it. Positions are game-screen pixels with y up
/// from the bottom-left corner; the wheel's delta is in notches, positive away from the player.
/// </summary>
public readonly record struct InputEvent(InputEventKind Kind, int PointerId, Vector2 Position, float WheelDelta, Key Key)
{
    public static InputEvent Press(int pointerId, Vector2 position) => new(InputEventKind.PointerDown, pointerId, position, 0f, Key.None);

    public static InputEvent Move(int pointerId, Vector2 position) => new(InputEventKind.PointerMove, pointerId, position, 0f, Key.None);

    public static InputEvent Release(int pointerId, Vector2 position) => new(InputEventKind.PointerUp, pointerId, position, 0f, Key.None);

    public static InputEvent Wheel(float delta, Vector2 position) => new(InputEventKind.Wheel, 0, position, delta, Key.None);

    public static InputEvent KeyDown(Key key) => new(InputEventKind.KeyDown, 0, Vector2.Zero, 0f, key);

    public static InputEvent KeyUp(Key key) => new(InputEventKind.KeyUp, 0, Vector2.Zero, 0f, key);
}
