/*
 * Holds the scene's three panel references for other code to read, and answers the pause panel's
 * resume and title buttons. Both restore the time scale, but only resuming marks the game as
 * playing again and hides the panel and the rectangle ad.
 */
namespace Brothwick.Game.DrawMode.Flow;

/// <summary>The drawing game's panels: pause, item shop and skip popup, and the pause panel's buttons.</summary>
public sealed class PMRGameUIManager : SingletonComponent<PMRGameUIManager>
{
    [Setting]
    private SceneObject? _pausePanel;

    [Setting]
    private SceneObject? _shopItemPanel;

    [Setting]
    private SceneObject? _skipPopup;

    public SceneObject? PausePanel => _pausePanel;

    public SceneObject? ShopItemPanel => _shopItemPanel;

    public SceneObject? SkipPopup => _skipPopup;

    protected override void OnCreate()
    {
        // A copy that isn't the registered instance destroys its whole scene object, not just this
        // component.
        if (Instance != this)
            SceneObject.Destroy(SceneObject);
    }

    public void ResumeTouched()
    {
        if (PMRGameManager.Instance is { } gm)
            gm.IsPlayingGame = true;
        _pausePanel?.SetActive(false);
        TimeExtension.RestoreTimeScale();
        Services.AdMediationManager.Instance?.ShowRectangleAds(false);
    }

    public void TitleTouched()
    {
        TimeExtension.RestoreTimeScale();
        Foundation.Shell.SceneNavigator.Instance?.MoveToScene("PMR_LevelSelect");
    }
}
