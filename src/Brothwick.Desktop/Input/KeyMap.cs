/*
 * Translates SDL key codes into the game's keys with one switch; unlisted codes become Key.None,
 * which DesktopInput drops.
 */
using Brothwick.Platform.Input;

namespace Brothwick.Desktop.Input;

/// <summary>SDL key codes of the keys the game listens to.</summary>
internal static class KeyMap
{
    private const int Escape = 27;
    private const int Space = 32;
    private const int Right = 0x4000004F;
    private const int Left = 0x40000050;
    private const int Down = 0x40000051;
    private const int Up = 0x40000052;

    /// <summary>
    /// Letters need Key.A to Key.Z to be consecutive and in order: 'c' gives Key.A + 2.
    /// </summary>
    public static Key From(int code) =>
        code switch
        {
            Escape => Key.Escape,
            Space => Key.Space,
            Right => Key.Right,
            Left => Key.Left,
            Down => Key.Down,
            Up => Key.Up,
            >= 'a' and <= 'z' => Key.A + (code - 'a'),
            _ => Key.None,
        };
}
