namespace Brothwick.Platform.Scenes.Files;

/// <summary>A scene or template file that names something unknown; the message gives the file and line.</summary>
public sealed class SceneFileException(string message) : Exception(message);
