/*
 * Changes scenes in one of three ways. MoveToScene loads at once, while MoveSceneFade only records
 * the target and starts the overlay, which calls FadeOutEnd at full black to do the load. AddScene
 * and UnloadScene handle overlays and leave the recorded names alone. The _isFading flag links the
 * paths, telling FadeOutEnd whether a load is still owed.
 */
using Brothwick.Platform.Assets;

namespace Brothwick.Game.Foundation.Shell;

/// <summary>The only way the game changes scenes: at once, behind a black fade, or as overlays.</summary>
public sealed class SceneNavigator : SingletonComponent<SceneNavigator>
{
    public static event Action OnFinishedFadeOut = delegate { };

    public static event Action<int> OnLoadedScene = delegate { };

    /// <summary>
    /// True from MoveSceneFade until the load at full black. It is already false while the overlay
    /// fades away, unlike FadeTransition.IsFading.
    /// </summary>
    private bool _isFading;
    private string _afterSceneName = "";
    private string _beforeSceneName = "";
    private FadeTransition? _fadeTransition;

    public string BeforeSceneName
    {
        get => _beforeSceneName;
        set => _beforeSceneName = value;
    }

    public string AfterSceneName => _afterSceneName;

    public bool IsFading => _isFading;

    public string CurrentSceneName => SceneDirector.ActiveSceneName;

    public int CurrentSceneNo => SceneDirector.ActiveSceneIndex;

    protected override void Init()
    {
        _fadeTransition = AddComponent<FadeTransition>();
        SceneDirector.SceneLoaded += scene => OnLoadedScene(scene.BuildIndex);
    }

    /// <summary>Clears the static events of an earlier run.</summary>
    internal static void ResetEvents()
    {
        OnFinishedFadeOut = delegate { };
        OnLoadedScene = delegate { };
    }

    public void MoveToScene(string sceneName)
    {
        _afterSceneName = sceneName;
        // Cancels a pending faded change: FadeOutEnd then clears the screen without loading a
        // second scene.
        _isFading = false;
        _beforeSceneName = CurrentSceneName;
        SceneDirector.Load(sceneName);
        ReleaseMemory();
    }

    public void MoveSceneFade(string sceneName)
    {
        // A further request during the fade-out is dropped, and the first target stands.
        if (_isFading)
            return;
        _isFading = true;
        _afterSceneName = NeedToMoveLoadScene() ? "Load" : sceneName;
        _beforeSceneName = CurrentSceneName;
        _fadeTransition?.FadeOut();
    }

    public void AddScene(string sceneName) => SceneDirector.LoadAdditive(sceneName);

    public void UnloadScene(string sceneName) => SceneDirector.UnloadAsync(sceneName);

    /// <summary>At full black: the new scene loads, then the overlay fades away.</summary>
    public void FadeOutEnd()
    {
        if (!_isFading)
        {
            // An immediate change came in while fading out: its scene is already loading, so only clear the screen.
            _fadeTransition?.FadeIn();
            return;
        }
        Util.TimeExtension.RestoreTimeScale();
        // Handlers run before the load, so they can still use the old scene; MainManager saves
        // here.
        OnFinishedFadeOut();
        SceneDirector.Load(_afterSceneName);
        ReleaseMemory();
        _isFading = false;
        _fadeTransition?.FadeIn();
    }

    private static void ReleaseMemory()
    {
        Assets.UnloadUnused();
        GC.Collect();
    }

    internal bool NeedToMoveLoadScene()
    {
        var setting = ProjectSetting.Entity;
        if (setting.GameType != GameType.LevelSelect)
            return false;
        var stage = CacheData.Entity.StageNo;
        if (stage == 1)
            return false;
        var d = setting.LoadStageNo - 1;
        // Zero means a load stop is due. With LoadStageNo 4, d is 3, so stages 4, 7 and 10
        // qualify. LoadStageNo 1 makes d 0, which would divide by zero; stage - 1 is used instead,
        // so stages above 1 do not qualify. LoadStageNo 0 makes d -1, and each stage past the
        // check for stage 1 qualifies.
        var remainder = d == 0 ? stage - 1 : d == -1 ? 0 : (stage - 1) % d;
        if (remainder != 0)
            return false;
        var scene = CurrentSceneName;
        return scene == "LevelSelect" || (scene == "Result" && CacheData.Entity.IsClear);
    }
}
