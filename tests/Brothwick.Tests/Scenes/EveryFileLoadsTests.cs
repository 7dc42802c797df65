/*
 * Turns the resource folder into theory data, so each scene and template becomes a test case of
 * its own and a failure names the asset. Scene names come from the YAML scene source, template
 * paths from a search of the folder that IsTemplate filters. Each case starts a GameWorld before
 * it loads anything.
 */
using Brothwick.Platform.Assets;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Scenes.Files;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Scenes;

/// <summary>Every scene and template the game ships reads without an error: each field, reference and asset it names exists.</summary>
public class EveryFileLoadsTests
{
    public static TheoryData<string> SceneNames() => new(new YamlSceneSource(Path.Combine(GameWorld.Resources, "Scenes")).SceneNames);

    public static TheoryData<string> TemplatePaths()
    {
        var paths = new TheoryData<string>();
        foreach (var file in Directory.GetFiles(GameWorld.Resources, "*.yaml", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            // Made into the form that Assets.Load takes: relative, with forward slashes and no
            // extension, so Udon/Cup.yaml becomes Udon/Cup.
            var relative = Path.GetRelativePath(GameWorld.Resources, file).Replace('\\', '/');
            if (!relative.StartsWith("Scenes/", StringComparison.Ordinal) && IsTemplate(file))
                paths.Add(relative[..^".yaml".Length]);
        }
        return paths;
    }

    /// <summary>
    /// Judged by the first line that is neither empty nor a # comment; a file without such a line
    /// is no template.
    /// </summary>
    private static bool IsTemplate(string file) =>
        File.ReadLines(file).FirstOrDefault(l => l.Length > 0 && !l.StartsWith('#'))?.StartsWith("object:", StringComparison.Ordinal) ?? false;

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void A_scene_reads_whole(string scene)
    {
        using var world = new GameWorld();
        // Read after the GameWorld is created, since the scene source is taken to be set by then.
        var roots = GameRuntimeScenes().Build(scene);
        Assert.NotEmpty(roots);
        foreach (var root in roots)
            SceneObject.Destroy(root);
    }

    [Theory]
    [MemberData(nameof(TemplatePaths))]
    public void A_template_reads_whole(string path)
    {
        using var world = new GameWorld();
        Assert.NotNull(Assets.Load<SceneObject>(path));
    }

    private static YamlSceneSource GameRuntimeScenes() => Brothwick.Game.Foundation.Shell.GameRuntime.Scenes!;
}
