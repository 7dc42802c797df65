using Brothwick.Desktop.Hosting;
using Brothwick.Platform.Assets;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Hosting;
using Brothwick.Platform.Scenes;

namespace Brothwick.Desktop.TestScene;

/// <summary>Stands in for the game's start-up until it exists: loads the window test scene.</summary>
public sealed class TestSceneStartup : IGameStartup
{
    public void Start(DesktopHost host)
    {
        UseResources();
        Engine.Start(new TestSceneSource(), seed: 1);
        SceneDirector.LoadNow(TestSceneSource.Name, additive: false);
        DrawPasses.Register(ClippedOverlay.Instance);
    }

    /// <summary>Sprites come from the resources folder beside the program, when there is one.</summary>
    public static void UseResources()
    {
        try
        {
            Assets.Root = ResourceFolder.Find();
        }
        catch (DirectoryNotFoundException)
        {
            Console.Error.WriteLine("Brothwick: no resources folder found; the test scene has no backdrop");
            return;
        }
        Assets.AddLoader(new SpriteLoader());
    }
}
