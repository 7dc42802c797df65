using Brothwick.Game.Foundation.Data;
using Brothwick.Game.Foundation.Shell;
using Brothwick.Platform.Hosting;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Services;
using Brothwick.Platform.Storage;

namespace Brothwick.Playtest.Running;

/// <summary>A fresh run of the real game without a window, set up to play one stage.</summary>
public sealed class HeadlessGame
{
    public HeadlessGame(int width = 750, int height = 1334)
    {
        Host = new HeadlessHost(width, height);
    }

    public HeadlessHost Host { get; }

    public static string Resources { get; } = FindResources();

    private static string FindResources()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "resources");
            if (Directory.Exists(Path.Combine(candidate, "Scenes")))
                return candidate;
        }
        throw new DirectoryNotFoundException("the game's resources folder was not found");
    }

    public static string SceneOf(RunSpec spec) => spec.Mode == "draw" ? $"PMR_Stage{spec.Stage}" : $"Stage{spec.Stage}";

    /// <summary>Starts the game at the stage, as a player who chose it from the level select would.</summary>
    public void Boot(RunSpec spec)
    {
        PreferenceStore.UseMemory();
        HookErrors.WriteToConsole = false;
        HookErrors.Clear();
        Device.Language = SystemLanguage.English;
        GameRuntime.NewRun(Resources, spec.Seed);
        CommonDefine.SetCurrentGameMode(spec.Mode switch
        {
            "hard" => CommonDefine.GameMode.Hard,
            "draw" => CommonDefine.GameMode.Penmaru,
            _ => CommonDefine.GameMode.Normal,
        });
        // A run plays the stage itself, as a player who has already had the one-time item tutorial.
        PreferenceStore.SetInt("Key_Show_Tut_Stage4", 0);
        // Start-up sets the stage to 1 on the drawing mode's first run, so choose it afterwards.
        GameRuntime.Launch(spec.Mode == "draw" ? "PMR_Game" : "Game");
        CacheData.Entity.StageNo = spec.Stage;
        if (spec.Item == "big")
            UserData.IsOwedBigItem = true;
        if (spec.Item == "slow")
            UserData.IsOwedSlowItem = true;
        if (spec.Skin > 0)
            UserData.SkinCylinder = spec.Skin;
        // A player who buys the hint has the coins for it.
        if (spec.Hint)
            UserData.Coin = 1000;
    }

    public static bool StageExists(RunSpec spec) => GameRuntime.Scenes?.SceneNames.Contains(SceneOf(spec)) ?? File.Exists(Path.Combine(Resources, "Scenes", "Stages", SceneOf(spec) + ".yaml")) || FindScene(SceneOf(spec));

    private static bool FindScene(string name) =>
        Directory.GetFiles(Path.Combine(Resources, "Scenes"), name + ".yaml", SearchOption.AllDirectories).Length > 0;
}
