namespace Brothwick.Platform.Scenes;

/// <summary>What a hook threw, named with where it ran.</summary>
public sealed class HookException(string message, Exception inner) : Exception(message, inner);
