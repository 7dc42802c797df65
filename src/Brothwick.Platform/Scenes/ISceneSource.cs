namespace Brothwick.Platform.Scenes;

/// <summary>Supplies scenes by name: the list of scenes in the build and the objects of each.</summary>
public interface ISceneSource
{
    IReadOnlyList<string> SceneNames { get; }

    /// <summary>Builds the root objects of a scene, detached and inactive, with all fields set.</summary>
    IReadOnlyList<SceneObject> Build(string name);
}
