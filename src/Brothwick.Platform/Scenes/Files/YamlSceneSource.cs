/*
 * Scans the folder once, in the constructor, and keeps each file's path under its bare name;
 * scenes are read only when Build asks, and files added later are not listed.
 */
namespace Brothwick.Platform.Scenes.Files;

/// <summary>Scenes from the YAML files under a folder, named by their file names; "Title" comes first.</summary>
public sealed class YamlSceneSource : ISceneSource
{
    private readonly Dictionary<string, string> _files = new(StringComparer.Ordinal);
    private readonly List<string> _names;

    public YamlSceneSource(string folder)
    {
        // A missing folder gives an empty list of scenes instead of an exception.
        if (Directory.Exists(folder))
            foreach (var f in Directory.GetFiles(folder, "*.yaml", SearchOption.AllDirectories))
                _files[Path.GetFileNameWithoutExtension(f)] = f;
        _names = _files.Keys.OrderBy(n => n == "Title" ? 0 : 1).ThenBy(n => n, StringComparer.Ordinal).ToList();
    }

    public IReadOnlyList<string> SceneNames => _names;

    public string FileOf(string name) => _files[name];

    public IReadOnlyList<SceneObject> Build(string name) => SceneFileReader.ReadScene(_files[name]);
}
