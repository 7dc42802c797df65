/*
 * Holds the panels of the stage screen, answers the pause panel's buttons and watches the frame
 * rate. OnFrame smooths the frame time and raises OnlowFPS once when the rate falls below 30,
 * which GameManager answers by changing its physics step.
 */
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Core.Flow;

/// <summary>The HUD of the "Game" scene: its panels, the stage number, and the frame-rate watch.</summary>
public sealed class GameUIManager : SingletonComponent<GameUIManager>
{
    public static event Action OnlowFPS = delegate { };

    [Setting]
    private SceneObject? _pausePanel;

    [Setting]
    private SceneObject? _shopItemPanel;

    [Setting]
    private SceneObject? _skipPopup;

    [Setting]
    private SceneObject? _alertPopup;

    [Setting]
    private UiLabel? _stageNoLabel;

    public bool invokeLowFPS;
    private float _deltaTime;

    public SceneObject? PausePanel => _pausePanel;

    public SceneObject? ShopItemPanel => _shopItemPanel;

    public SceneObject? SkipPopup => _skipPopup;

    public SceneObject? AlertPopup => _alertPopup;


    /// <summary>
    /// Static handlers survive a scene change; assigning an empty delegate drops them all and keeps
    /// the event callable without a null check.
    /// </summary>
    internal static void ResetEvents() => OnlowFPS = delegate { };

    protected override void OnCreate()
    {
        if (Instance != this)
            SceneObject.Destroy(SceneObject);
    }

    protected override void OnStart() => invokeLowFPS = false;

    /// <summary>The stage number with at least two digits.</summary>
    public void SetStageNoLabel(int stage)
    {
        if (_stageNoLabel is not null)
            _stageNoLabel.Text = stage.ToString("D2");
    }

    public void ResumeTouched()
    {
        if (GameManager.Instance is { } gm)
            gm.IsPlayingGame = true;
        _pausePanel?.SetActive(false);
        TimeExtension.RestoreTimeScale();
        Services.AdMediationManager.Instance?.ShowRectangleAds(false);
    }

    public void TitleTouched()
    {
        // The saved time scales go first, so none from this stage is left to be restored after the
        // move.
        TimeExtension.ClearTimeStack();
        TimeExtension.SetTimeScale(1f);
        var scene = CommonDefine.GetCurrentGameMode() != CommonDefine.GameMode.Normal ? "LevelSelectHard" : "LevelSelect";
        Foundation.Shell.SceneNavigator.Instance?.MoveToScene(scene);
    }

    protected override void OnFrame()
    {
        // Each frame closes a tenth of the gap to the latest frame time. From 0, steady frames of
        // 0.05 seconds pass the 1/30 mark on the eleventh, so a brief dip need not trigger the
        // event.
        _deltaTime += (Clock.DeltaTime - _deltaTime) * 0.1f;
        if (!invokeLowFPS && _deltaTime > 0f && 1f / _deltaTime < 30f)
        {
            invokeLowFPS = true;
            OnlowFPS();
        }
    }
}
