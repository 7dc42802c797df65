using Brothwick.Platform.Scenes;

namespace Brothwick.Tests.Audio;

/// <summary>No scene files: the tests build their objects in code.</summary>
internal sealed class NoScenes : ISceneSource
{
    public IReadOnlyList<string> SceneNames { get; } = Array.Empty<string>();

    public IReadOnlyList<SceneObject> Build(string name) => Array.Empty<SceneObject>();
}
