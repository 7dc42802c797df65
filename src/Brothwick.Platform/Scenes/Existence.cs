using System.Diagnostics.CodeAnalysis;

namespace Brothwick.Platform.Scenes;

public static class Existence
{
    /// <summary>The engine's existence test: false for null and for destroyed things.</summary>
    public static bool Exists([NotNullWhen(true)] this EngineObject? thing) => thing is not null && !thing.IsDestroyed;

    /// <summary>The thing itself when it exists, else null, so that <c>?.</c> can follow.</summary>
    public static T? Alive<T>(this T? thing)
        where T : EngineObject => thing is not null && !thing.IsDestroyed ? thing : null;
}
