namespace Brothwick.Platform.Scenes;

/// <summary>
/// Marks a non-public field that a scene file may set and that a clone copies. Public instance
/// fields are settings without it; other fields are run-time state and start at their defaults.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SettingAttribute : Attribute { }

/// <summary>Keeps a public field out of scene files and clones.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RuntimeAttribute : Attribute { }
