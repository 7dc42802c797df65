using Brothwick.Game.Core.Flow;
using Brothwick.Game.FrontEnd.Shop;
using Brothwick.Platform.Assets;
using Brothwick.Platform.Audio;
using Brothwick.Platform.Hosting;
using Brothwick.Platform.Scenes.Files;
using Brothwick.Platform.Storage;

namespace Brothwick.Game.Foundation.Shell;

/// <summary>
/// Starts a run of the game: the engine and its systems, the resources, the layers, the profile
/// from a clean slate, and the start-up object. Every host starts the game through here.
/// </summary>
public static class GameRuntime
{
    private static bool _loadersAdded;

    public static YamlSceneSource? Scenes { get; private set; }

    /// <summary>Prepares a run; call <see cref="Launch"/> to open the first scene.</summary>
    public static void NewRun(string resources, int seed)
    {
        AddLoaders(resources);
        StandardSystems.Install();
        Scenes = new YamlSceneSource(Path.Combine(resources, "Scenes"));
        Engine.Start(Scenes, seed);
        GameLayers.Define();
        ForgetStatics();
    }

    /// <summary>The first scene of the build: the title, or, while the title is not built, the first stage.</summary>
    public static string FirstScene => Scenes is not null && Scenes.SceneNames.Contains("Title") ? "Title" : "Game";

    /// <summary>Creates the start-up object and loads the first scene, "Title" unless told otherwise.</summary>
    public static void Launch(string firstScene = "Title")
    {
        MainManager.CreateSelf();
        SceneDirector.Load(firstScene);
    }

    private static void AddLoaders(string resources)
    {
        Assets.Root = resources;
        if (_loadersAdded)
            return;
        _loadersAdded = true;
        ComponentTypes.AddAssembly(typeof(GameRuntime).Assembly);
        Assets.AddLoader(new SpriteLoader());
        Assets.AddLoader(new TemplateLoader());
        AudioAssets.Register();
    }

    /// <summary>What a previous run left in the game's statics goes, as a new process would start.</summary>
    private static void ForgetStatics()
    {
        UserData.ForgetCache();
        CacheData.ForgetForNewRun();
        TimeExtension.ClearTimeStack();
        GameManager.ResetEvents();
        DrawMode.Flow.PMRGameManager.ResetEvents();
        GameUIManager.ResetEvents();
        ShopHub.ResetEvents();
        FrontEnd.Skins.SkinItemButtonAssistant.ResetEvents();
        SceneNavigator.ResetEvents();
        Core.Spawn.UdonSpawn.ResetEvents();
        Gimmicks.Effects.StageAction.ResetEvents();
        Gimmicks.Switches.RandomConditionEnable.count = 0;
        RunStatics.ForgetAll();
        Gimmicks.GimmickEvents.Clear();
    }
}
