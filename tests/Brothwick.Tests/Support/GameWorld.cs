using Brothwick.Game.Foundation.Shell;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Storage;

namespace Brothwick.Tests.Support;

/// <summary>A fresh run of the game over the real resources, with the profile in memory.</summary>
public sealed class GameWorld : IDisposable
{
    /// <param name="scenes">Stands in for the build's scenes, wrapping the real ones (a build missing a scene).</param>
    public GameWorld(int seed = 1, Func<ISceneSource, ISceneSource>? scenes = null)
    {
        PreferenceStore.UseMemory();
        HookErrors.Clear();
        HookErrors.WriteToConsole = false;
        GameRuntime.NewRun(Resources, seed);
        if (scenes is not null)
            SceneDirector.Reset(scenes(GameRuntime.Scenes!));
    }

    public static string Resources { get; } = FindResources();

    private static string FindResources()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "resources");
            if (Directory.Exists(Path.Combine(candidate, "Udon")))
                return candidate;
        }
        throw new DirectoryNotFoundException("resources");
    }

    public void Frames(int n, float dt = 1f / 60f)
    {
        for (var i = 0; i < n; i++)
            Brothwick.Platform.Hosting.Engine.Frame(dt);
    }

    public void Dispose() => Assert.Empty(HookErrors.Errors);
}
