/*
 * Holds the ordered root list of one scene, which SceneDirector and SceneObject update through
 * AddRoot and RemoveRoot as objects are placed, moved or destroyed.
 */
namespace Brothwick.Platform.Scenes;

/// <summary>A loaded scene: a name, a build index and its root objects in order.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = new();

    internal Scene(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    public string Name { get; }

    public int BuildIndex { get; }

    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>
    /// A root added again keeps its position. Scene is set on this object alone, so callers set it
    /// on the descendants, and RemoveRoot leaves it unchanged.
    /// </summary>
    internal void AddRoot(SceneObject obj)
    {
        if (!_roots.Contains(obj))
            _roots.Add(obj);
        obj.Scene = this;
    }

    internal void RemoveRoot(SceneObject obj) => _roots.Remove(obj);

    internal int RootIndexOf(SceneObject obj) => _roots.IndexOf(obj);

    public override string ToString() => $"Scene({Name})";
}
