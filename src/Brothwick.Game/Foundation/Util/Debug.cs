/*
 * Gives game code log and assert calls whose bodies are empty. Arguments are still evaluated at
 * the call, so building a message costs time and any side effect in it still happens.
 */
namespace Brothwick.Game.Foundation.Util;

/// <summary>The game's log facade. It discards everything: no log text is part of the game.</summary>
public static class Debug
{
    public static void Log(object? message) { }

    public static void LogFormat(string format, params object?[] args) { }

    public static void LogWarning(object? message) { }

    public static void LogWarningFormat(string format, params object?[] args) { }

    public static void LogError(object? message) { }

    public static void LogErrorFormat(string format, params object?[] args) { }

    public static void LogException(Exception exception) { }

    /// <summary>
    /// A false condition neither throws nor stops anything, so the code after an assert still runs.
    /// </summary>
    public static void Assert(bool condition, object? message = null) { }

    public static void Break() { }

    public static void DrawLine(Vector3 start, Vector3 end, Color? color = null, float duration = 0f) { }

    public static void DrawRay(Vector3 start, Vector3 direction, Color? color = null, float duration = 0f) { }

    public static void ClearDeveloperConsole() { }
}
