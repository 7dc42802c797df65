/*
 * Sets up a throwaway engine for a test: a temp folder holding one empty scene, with the static
 * Assets and Engine pointed at it. The constructor must finish before objects are created, Frames
 * then advances time, and Dispose checks for hook errors and removes the folder. As the engine
 * state is static, constructing a second world replaces what the first one set up.
 */
using Brothwick.Platform.Assets;
using Brothwick.Platform.Hosting;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Scenes.Files;

namespace Brothwick.Tests.Support;

/// <summary>A fresh engine with an empty scene loaded, for tests that build objects in code or from files.</summary>
public sealed class TestWorld : IDisposable
{
    private readonly string _folder;

    public TestWorld(int seed = 1)
    {
        _folder = Path.Combine(Path.GetTempPath(), "brothwick-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(_folder, "Scenes"));
        File.WriteAllText(Path.Combine(_folder, "Scenes", "Empty.yaml"), "objects: []\n");
        // Systems on the static engine can outlast a world, so a second PhysicsSystem is not
        // added.
        if (Engine.GetSystem<PhysicsSystem>() is null)
            Engine.AddSystem(new PhysicsSystem());
        Assets.Root = _folder;
        RegisterLoaders();
        // Errors left by an earlier test would otherwise fail this one in Dispose.
        HookErrors.Clear();
        HookErrors.WriteToConsole = false;
        Engine.Start(new YamlSceneSource(Path.Combine(_folder, "Scenes")), seed);
        SceneDirector.LoadNow("Empty", false);
    }

    public string Folder => _folder;

    public void WriteFile(string relativePath, string text)
    {
        var path = Path.Combine(_folder, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>Re-reads the scene list after files were added.</summary>
    public void Restart(int seed = 1)
    {
        Engine.Start(new YamlSceneSource(Path.Combine(_folder, "Scenes")), seed);
        SceneDirector.LoadNow("Empty", false);
    }

    public void Frames(int n, float dt = 1f / 60f)
    {
        for (var i = 0; i < n; i++)
            Engine.Frame(dt);
    }

    /// <summary>
    /// Static like the loader list in Assets, so later worlds don't register the loaders again.
    /// </summary>
    private static bool _loadersAdded;

    private static void RegisterLoaders()
    {
        if (_loadersAdded)
            return;
        _loadersAdded = true;
        Assets.AddLoader(new SpriteLoader());
        Assets.AddLoader(new TemplateLoader());
    }

    public void Dispose()
    {
        Assert.Empty(HookErrors.Errors);
        try
        {
            Directory.Delete(_folder, true);
        }
        catch (IOException) { }
    }
}
