/*
 * Builds the object tree that outlives scene changes and prepares stored data before the first
 * scene opens. CreateSelf adds this component, and Init then does the set-up: folder, first-run
 * preferences, child objects and retention count. After that the class only saves, on pause, on
 * quit and at full black of each faded scene change.
 */
using Brothwick.Platform.Services;
using Brothwick.Platform.Storage;

namespace Brothwick.Game.Foundation.Shell;

/// <summary>
/// The start-up object: the one tree that lives for the whole run ("MainManager" with
/// "SceneNavigator" and "NativeManager"), storage set-up, and saving on pause and quit.
/// </summary>
public sealed class MainManager : SingletonComponent<MainManager>
{
    public int stageUsingHint = -1;
    public float levelSelectCurrentScrollViewContentY = -1f;

    public int CurrentSkinReward { get; set; }

    /// <summary>Service components the native object carries, in the order they are added.</summary>
    public static readonly List<Type> NativeServices = new();

    /// <summary>Runs before the first scene loads.</summary>
    public static MainManager CreateSelf()
    {
        var obj = SceneObject.Create("MainManager");
        return obj.AddComponent<MainManager>();
    }

    protected override void Init()
    {
        // The navigator, native and notice objects are created as children of this one, so they
        // live on with it across scene loads.
        SceneObject.DontDestroyOnLoad(SceneObject);
        TimeExtension.RestoreTimeScale();
        PrepareThumbnailFolder();
        PrepareDrawingModeFirstRun();
        Clock.TargetFrameRate = 60;
        var navigator = SceneObject.CreateChild("SceneNavigator");
        navigator.AddComponent<SceneNavigator>();
        var native = SceneObject.CreateChild("NativeManager");
        // Types have to be in NativeServices before this loop runs; later additions are not picked
        // up.
        foreach (var type in NativeServices)
            native.AddComponent(type);
        SceneObject.CreateChild("SaveProblemNotice").AddComponent<SaveProblemNotice>();
        UpdateRetention();
        // SceneNavigator raises this event before it loads the next scene, so progress is saved
        // while the old scene is still active. GameRuntime resets the event for a new run, which
        // keeps this handler from piling up.
        SceneNavigator.OnFinishedFadeOut += UserData.Save;
    }

    private static void PrepareThumbnailFolder()
    {
        var folder = Path.Combine(Device.PersistentDataPath, Define.STAGE_TEXTURE_PATH);
        // An existing folder is no error. A failure is logged and start-up goes on without the
        // folder.
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (IOException e)
        {
            Console.Error.WriteLine($"cannot create the thumbnail folder: {e.Message}");
        }
        catch (UnauthorizedAccessException e)
        {
            Console.Error.WriteLine($"cannot create the thumbnail folder: {e.Message}");
        }
    }

    private static void PrepareDrawingModeFirstRun()
    {
        var group = PreferenceStore.GetInt(Define.KEY_UNLOCKED_LEVEL_GROUP, 0);
        var starKey = string.Format(Define.KEY_STAR_OF_STAGE, 1);
        var star = PreferenceStore.GetInt(starKey, -1);
        // With nothing stored, star is -1 and group is 0, so the starting values are written.
        // Those values, 0 and 1, pass this check on the next start, which leaves later progress
        // alone.
        if (star >= 0 && group > 0)
            return;
        PreferenceStore.SetInt(starKey, 0);
        PreferenceStore.SetInt(Define.KEY_UNLOCKED_LEVEL_GROUP, 1);
        CacheData.Entity.StageNo = 1;
        PreferenceStore.SetInt(Define.KEY_NEARLY_STAGE, 1);
    }

    private static void UpdateRetention()
    {
        if (PreferenceStore.HasKey(Define.KEY_INSTALL_DATE))
        {
            var count = PreferenceStore.GetInt(Define.KEY_RETENTION_COUNT, 0);
            var installed = PreferenceUtility.Load(Define.KEY_INSTALL_DATE, WallClock.Now);
            var days = Math.Abs((int)(WallClock.Now - installed).TotalDays);
            // The stored count only rises. Installed 3.9 days ago gives 3, which replaces a stored
            // 2 but not a stored 5.
            if (days > count)
                PreferenceStore.SetInt(Define.KEY_RETENTION_COUNT, days);
        }
        else
        {
            PreferenceStore.SetInt(Define.KEY_RETENTION_COUNT, 0);
            PreferenceUtility.Save(Define.KEY_INSTALL_DATE, WallClock.Now);
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            UserData.Save();
    }

    protected override void OnAppQuit() => UserData.Save();
}
