/*
 * Runs one stage from loading to the result. OnStart sets up labels and the skip price, loads the
 * stage, opens play and then chooses how the physics world is stepped. GameEnd closes play and,
 * after a delay, AfterEnd either moves to the result or offers the skip popup, whose buttons,
 * countdown and video callbacks lead to MoveToResult. The stage number and the outcome are shared
 * through CacheData.Entity.
 */
using Brothwick.Game.Foundation.Shell;
using Brothwick.Game.FrontEnd.Shop;
using Brothwick.Game.Services;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Services;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Core.Flow;

/// <summary>
/// The flow of one stage in the "Game" scene: loads the stage scene, steps the physics, holds the
/// play flag and the goal counters, ends the stage once, and after a loss offers the skip.
/// </summary>
public sealed class GameManager : StageFlow<GameManager>
{
    public const float FIX_TIME_DEFAULT = 1f / 60f;
    /// <summary>
    /// About 45 steps a second instead of 60, which means less physics work for each second of
    /// play.
    /// </summary>
    private const float LowFpsStep = 0.022f;

    /// <summary>Stages whose world steps by fixed steps instead of once a frame.</summary>
    public static readonly IReadOnlySet<int> FixedStepStages = new HashSet<int>
    {
        22, 23, 27, 38, 40, 43, 44, 47, 53, 54, 56, 59, 67, 72, 77, 80, 84, 90, 93, 97, 98, 102, 104, 105, 107, 108,
        113, 114, 115, 116, 125, 126, 129, 139, 140, 150, 159, 165, 167, 170, 183, 185, 189, 190, 195, 197, 198, 203,
        211, 214, 215, 216, 219, 221, 222, 223, 224, 225, 226, 228, 231, 233, 234, 240, 243, 244, 246, 247, 248, 249,
        250, 256, 258, 265, 268, 269, 270, 271, 272,
    };

    /// <summary>
    /// Holds only until OnStart replaces it with three times the shop's item price.
    /// </summary>
    private int _skipCoin = 300;

    [Setting]
    private SceneObject? _gameOverLine;

    [Setting]
    private SceneObject? _confettiEffect;

    [Setting]
    private UiLabel? _skipLabel2;

    [Setting]
    private UiLabel? _jSkipLabel2;

    [Setting]
    private SceneObject? _labelsForJapanese;

    [Setting]
    private SceneObject? _labelsForOther;

    [Setting]
    private UiLabel? _alertLabel1;

    [Setting]
    private UiLabel? _alertLabel2;

    [Setting]
    private CircularTimer? _countDownTimer;

    public int SkipCoin => _skipCoin;

    protected override SceneObject? Confetti => _confettiEffect;

    /// <summary>
    /// The event is static and outlives this object, so the handler must come off again on disable.
    /// </summary>
    protected override void OnEnabled() => GameUIManager.OnlowFPS += GameUIManager_OnlowFPS;

    protected override void OnDisabled() => GameUIManager.OnlowFPS -= GameUIManager_OnlowFPS;

    protected override void OnStart()
    {
        var japanese = Device.Language == SystemLanguage.Japanese;
        _labelsForJapanese?.SetActive(japanese);
        _labelsForOther?.SetActive(!japanese);
        if (japanese)
        {
            if (_alertLabel1 is not null)
                _alertLabel1.FontSize = 34;
            if (_alertLabel2 is not null)
                _alertLabel2.FontSize = 34;
        }
        _skipCoin = ShopHub.FactoryItemPrice * 3;
        // Drops the outcome of an earlier stage; AfterEnd writes the new one only after its delay.
        CacheData.Entity.IsClear = false;
        GameUIManager.Instance?.SetStageNoLabel(CacheData.Entity.StageNo);
        _gameOverLine?.SetActive(CacheData.Entity.StageNo != 40);
        GameStart();
        ChooseStepping();
    }

    public void GameStart()
    {
        // Additive loading keeps this scene, and the manager in it, alive beside the stage.
        SceneDirector.LoadAdditive("Stage" + CacheData.Entity.StageNo);
        Begin();
    }

    private void ChooseStepping()
    {
        var stage = CacheData.Entity.StageNo;
        // The Slow item is checked first, so with it even stage 40 steps at 1/60.
        if (UserData.IsOwedSlowItem)
        {
            SetFixedStepping(FIX_TIME_DEFAULT);
            return;
        }
        // Stage 21 is not in the set, so OnFrame steps it by each frame's length; stage 22 is, so
        // the engine steps it at 1/60. Stage 40 is in the set too, but with the longer step.
        IsScriptStepping = !FixedStepStages.Contains(stage);
        Clock.FixedDeltaTime = stage == 40 ? LowFpsStep : FIX_TIME_DEFAULT;
    }

    private void SetFixedStepping(float step)
    {
        IsScriptStepping = false;
        Clock.FixedDeltaTime = step;
    }

    protected override void OnFrame()
    {
        // The base call steps the world on script-stepped stages; without it their physics would
        // stand still.
        base.OnFrame();
        if (Platform.Input.Keys.WentDown(Platform.Input.Key.Space))
            Pause();
    }

    public void Pause()
    {
        // Does nothing once play has stopped, so an ended stage cannot open the pause panel.
        if (!IsPlayingGame)
            return;
        IsPlayingGame = false;
        TimeExtension.SetTimeScale(0f);
        GameUIManager.Instance?.PausePanel?.SetActive(true);
        AdMediationManager.Instance?.ShowRectangleAds(true);
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused && IsPlayingGame)
            Pause();
    }

    public void Resume()
    {
        IsPlayingGame = true;
        GameUIManager.Instance?.PausePanel?.SetActive(false);
        RaiseResume();
    }

    /// <summary>Ends the stage once, as cleared or lost; later calls are ignored.</summary>
    public void GameEnd(bool isClear)
    {
        // This clears the play flag, so a loss that follows a clear changes nothing; a call made
        // while paused is dropped as well.
        if (!StopForEnd())
            return;
        GameUIManager.Instance?.PausePanel?.SetActive(false);
        var stage = CacheData.Entity.StageNo;
        var wait = 0.9f;
        if (isClear)
        {
            CustomVibration.Do(CustomVibration.EVibrationType.VibrateLightLong_Cancelled);
            Celebrate();
            // Reports stages below 20 and then 30, 40, 50 and so on; 20 itself is left out.
            if (stage < 20 || (stage % 10 == 0 && stage != 20))
                CommonNativeManager.Instance?.ReportClearStageNo(stage);
            wait = 1.5f;
        }
        // The stage number was read before the wait, so a later change to the cache does not
        // affect AfterEnd. Listeners of the end event are told now, not after the wait.
        StartRoutine(this.DelayMethod(wait, () => AfterEnd(isClear, stage)));
        RaiseGameEnd(isClear);
    }

    private void AfterEnd(bool isClear, int stage)
    {
        CacheData.Entity.IsClear = isClear;
        // The popup is left for a loss in normal mode on a stage other than TotalStage, and only
        // if neither stage check holds.
        var straightToResult =
            CommonDefine.IsShowHintForStage(stage)
            || CommonDefine.IsClearStage(stage)
            || stage == CommonDefine.TotalStage
            || isClear
            || CommonDefine.GetCurrentGameMode() != CommonDefine.GameMode.Normal;
        if (straightToResult)
            MoveToResult();
        else
            ShowSkipPopup();
    }

    private static void MoveToResult() => SceneNavigator.Instance?.MoveToScene("Result");

    public void ShowSkipPopup()
    {
        // The popup's countdown advances by frame time, so time must be running.
        TimeExtension.SetTimeScale(1f);
        var ads = AdMediationManager.Instance;
        // With no rewarded video ready there is no offer, and the loss goes straight to the
        // result.
        if (ads is null || !ads.IsRewardedVideoAvaiable)
        {
            MoveToResult();
            return;
        }
        GameUIManager.Instance?.SkipPopup?.SetActive(true);
        FillPrice(_skipLabel2);
        FillPrice(_jSkipLabel2);
    }

    /// <summary>The label's own text is the format, "{0}" standing for the price.</summary>
    private void FillPrice(UiLabel? label)
    {
        if (label is not null)
            label.Text = LabelFormat.Fill(label.Text, _skipCoin);
    }

    public void SkipStage()
    {
        // Coins equal to the price are enough and leave 0. Paying sets the same success flag as a
        // completed video.
        if (UserData.Coin >= _skipCoin)
        {
            UserData.Coin -= _skipCoin;
            UserData.Save();
            if (AdMediationManager.Instance is { } ads)
                ads.IsRewardVideoSuccess = true;
            MoveToResult();
            return;
        }
        var alert = SceneObject.FindFirst<AlertPopupController>();
        if (alert is null)
            return;
        alert.PopupType = AlertPopupController.AlertPopType.AlertPopTypeSkip;
        alert.ShowAlertPopup(true);
    }

    public void SkipStageNew()
    {
        var ads = AdMediationManager.Instance;
        // A listener still on this object means a video was already requested, so a second tap is
        // ignored.
        if (GetComponent<RewardVideoListener>() is not null || ads is null || !ads.IsRewardedVideoAvaiable)
            return;
        var listener = AddComponent<RewardVideoListener>();
        listener.Reward += RewardAfterWatchVideo;
        // Stopped before the video starts, because a countdown reaching its end would move to the
        // result.
        _countDownTimer?.StopTimer();
        GameUIManager.Instance?.SkipPopup?.SetActive(false);
        ads.ShowRewardVideo();
    }

    public void RewardAfterWatchVideo(bool completed)
    {
        if (GetComponent<RewardVideoListener>() is { } listener)
            SceneObject.Destroy(listener);
        if (completed)
        {
            CommonNativeManager.Instance?.ReportToFacebookAnalytic("Stage_Skip");
            if (AdMediationManager.Instance is { } ads)
                ads.IsRewardVideoSuccess = true;
        }
        // Reached whether or not the video was completed; only the success flag differs.
        MoveToResult();
    }

    public void NoThank() => MoveToResult();

    public void SkipPopupCountDownEnd() => MoveToResult();

    public void FinishedPlayingMovieAd(string text)
    {
        // Only the exact text "true" counts; "True" gives false.
        if (AdMediationManager.Instance is { } ads)
            ads.IsRewardVideoSuccess = text == "true";
        MoveToResult();
    }

    public void GameUIManager_OnlowFPS()
    {
        // Stages already on fixed steps keep their step. The switch turns script stepping off, so
        // a repeated event has no effect.
        if (IsScriptStepping)
            SetFixedStepping(LowFpsStep);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The step is a global setting, so a longer one would otherwise carry over into the next
        // scene.
        Clock.FixedDeltaTime = FIX_TIME_DEFAULT;
    }
}
