/*
 * Runs the result screen from the stage number and clear flag that play left in CacheData. OnStart
 * books the clear, picks the headline and buttons, moves the unlocked stage on, and then calls
 * FinishButtons, which consumes a pending skip video and chooses the reward offer. Later input
 * comes from the button methods, where videos report back through a RewardVideoListener added to
 * this object. A stage can pass by a real clear or by a video, and both ways move the unlocked
 * stage only when the played stage is the furthest one open.
 */
using System.Collections;
using Brothwick.Game.Foundation.Shell;
using Brothwick.Game.FrontEnd.Skins;
using Brothwick.Game.FrontEnd.Title;
using Brothwick.Game.Services;
using Brothwick.Platform.Tweening;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.FrontEnd.Result;

/// <summary>
/// The result screen: books the outcome (clear flag, unlocks, hint flag, hard-mode reward
/// skins), shows the headline and Next or Retry, offers one rotating reward for a video, and
/// announces newly opened modes.
/// </summary>
public sealed class EndingManager : Component
{

    [Setting] private SceneObject? _btnNext;
    [Setting] private SceneObject? _btnRetry;
    [Setting] private SceneObject? _btnRetrySmall;
    [Setting] private SceneObject? _btnHint;
    [Setting] private UiGrid? _gridMenuBottom;
    [Setting] private SceneObject? _gachaPopup;
    [Setting] private SceneObject? _roulettePopup;
    [Setting] private UiLabel? _lblTextEnding;
    [Setting] private UiLabel? _lblLevel;
    [Setting] private UiSprite? _endingLineColor;
    [Setting] private SceneObject? _newRecord;
    [Setting] private int _timeGameOver;
    [Setting] private SceneObject? _sprRecommentHint;
    [Setting] private List<SceneObject> _comingSoons = new();
    [Setting] private SceneObject? _popupHint;
    [Setting] private SceneObject? _popupContinue;
    [Setting] private SceneObject? _buttonRoulette;
    [Setting] private SceneObject? _btnGacha;
    [Setting] private EndingBtnSkin? _btnCylinderSkinTrial;
    [Setting] private EndingBtnSkin? _btnUdonSkinTrial;
    [Setting] private SceneObject? _btnRouletSpecial;
    [Setting] private SceneObject? _btnGachaSpecial;
    [Setting] private EndingSkinTrialManager? _endingSkinManager;
    [Setting] private HardModeProcess? _hardModeProcess;

    /// <summary>The hint button's picture; the scene sets it, the code leaves it.</summary>
    public UiSprite? _spriteButtonHint;

    public SceneObject? SpriteAlert;

    private RewardOfferButtons? _offers;
    private int _totalStage;
    /// <summary>
    /// Copied at the start, because NextTouched raises the shared stage number while this screen
    /// still exists.
    /// </summary>
    private int _stage;
    /// <summary>
    /// True for a real clear only; Passed also accepts a rewarded video.
    /// </summary>
    private bool _cleared;
    private bool _clearedLastStage;

    public SceneObject? CurrentRewardButtons => _offers?.Current;

    public int SkinWillReward => _offers?.SkinWillReward ?? 0;

    /// <summary>
    /// Built on first use, when the scene has already filled the button fields.
    /// </summary>
    private RewardOfferButtons Offers => _offers ??= new(_buttonRoulette, _btnGacha, _btnCylinderSkinTrial, _btnUdonSkinTrial, _btnRouletSpecial, _btnGachaSpecial);

    private static AdMediationManager? Ads => AdMediationManager.Instance;

    private static bool VideoAvailable => Ads?.IsRewardedVideoAvaiable ?? false;

    private bool IsHard => CommonDefine.GetCurrentGameMode() == CommonDefine.GameMode.Hard;

    /// <summary>
    /// Subscribed only while enabled, because the static event would otherwise keep calling, and
    /// holding on to, a screen that is gone.
    /// </summary>
    protected override void OnEnabled() => UserData.OnCoinChange += CoinChange;

    protected override void OnDisabled() => UserData.OnCoinChange -= CoinChange;

    protected override void OnStart()
    {
        // The result runs at normal speed whatever scale play ended with; the old scale goes onto
        // the shared stack.
        TimeExtension.SetTimeScale(1f);
        CommonDefine.CheckExpiredSkinTrial();
        _stage = CacheData.Entity.StageNo;
        _cleared = CacheData.Entity.IsClear;
        var hadClearFlag = CommonDefine.IsClearStage(_stage);
        var hard = IsHard;
        _totalStage = hard ? CommonDefine.TotalStageHard : CommonDefine.TotalStage;
        // Clear flags belong to the normal mode only. The flag is set before the clears are
        // counted below, so both the ad threshold and the All Clear headline include this stage.
        if (!hard && _cleared && !hadClearFlag)
            CommonDefine.SetClearStage(_stage, true);
        _newRecord?.SetActive(false);
        // From three cleared stages on, an interstitial follows 0.2 seconds after the screen
        // starts.
        if (ClearedAmongFirstSixty() >= 3)
            StartRoutine(this.DelayMethod(0.2f, () => Ads?.ShowInterstitial()));
        if (_endingLineColor is not null)
            _endingLineColor.SpriteName = "ending_line";
        foreach (var text in _comingSoons)
            text.SetActive(false);
        // Must run before FinishButtons, which resets the video success that Passed reads; a
        // skipped stage would otherwise get the Game Over look.
        var headline = Passed() ? ShowPassed(hard) : ShowLoss();
        if (_lblTextEnding is not null)
            _lblTextEnding.Text = headline;
        if (_lblLevel is not null)
            _lblLevel.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "Level {0:00}", _stage);
        if (hard)
        {
            // Hard progress is booked first. A stage not really cleared then stops after the
            // common steps, so a skip opens the next hard stage but wins no milestone skin.
            BookHard();
            if (!_cleared)
            {
                FinishButtons();
                return;
            }
            // The skin is booked at once, so a Next pressed in the first moment cannot lose it; its case opens a moment later.
            if (BookHardSkin())
                Invoke(ShowHardSkin, 0.15f);
        }
        else if (_cleared && _stage == CommonDefine.GetUnlockedStage())
        {
            // Clearing stage 9 while 9 is the furthest opens 10; replaying stage 5 then changes
            // nothing.
            CommonDefine.SetUnlockedStage(_stage + 1);
        }
        FinishButtons();
        // Comes after FinishButtons, because that call chooses an offer which would otherwise show
        // again on the last stage.
        if (_cleared && _stage == _totalStage)
            DisableOffer();
        // The hint flag is set when a stage is passed by video, so a skip booked just above can
        // announce a mode as well as a clear can.
        if (!hard && (_cleared || CommonDefine.IsShowHintForStage(_stage)))
        {
            CheckAddPopupInformHardMode();
            CheckAddPopupInformPenmaru();
        }
    }

    private bool Passed() => _cleared || (Ads?.IsRewardVideoSuccess ?? false);

    /// <summary>
    /// Range takes a start and a count, so this covers stages 1 to 60 inclusive.
    /// </summary>
    private static int ClearedAmongFirstSixty() => Enumerable.Range(1, 60).Count(CommonDefine.IsClearStage);

    private string ShowPassed(bool hard)
    {
        _btnRetry?.SetActive(false);
        // The last stage has no next one, so the coming-soon texts take the place of the Next
        // button.
        if (_stage == _totalStage)
        {
            _btnNext?.SetActive(false);
            foreach (var text in _comingSoons)
                text.SetActive(true);
        }
        else
        {
            PopIn(_btnNext);
        }
        if (hard)
            return "Clear!!";
        // Reaching the last stage is not enough for All Clear: skipped stages have no clear flag,
        // so the count stays below the total.
        return CommonDefine.GetTotalClearedStage() == CommonDefine.TotalStage ? "All Clear!!" : "Clear!!";
    }

    private string ShowLoss()
    {
        _btnNext?.SetActive(false);
        PopIn(_btnRetry);
        if (_endingLineColor is not null)
            _endingLineColor.SpriteName = "ending_line_2";
        // The small retry button leaves its old parent and is hidden before the grid below is laid
        // out again.
        if (_btnRetrySmall is not null)
        {
            _btnRetrySmall.Transform.SetParent(Transform.Parent, false);
            _btnRetrySmall.SetActive(false);
        }
        if (_gridMenuBottom is not null)
        {
            _gridMenuBottom.Enabled = true;
            _gridMenuBottom.Reposition();
        }
        return "Game Over";
    }

    /// <summary>After half a second the button shows and bounces to full size.</summary>
    private void PopIn(SceneObject? button)
    {
        if (button is null)
            return;
        // The button is the sequence's target, which ties the delayed steps to it.
        var seq = Tweens.Sequence().SetTarget(button);
        seq.AppendInterval(0.5f);
        seq.AppendCallback(() =>
        {
            // The screen may have been left during the half second, and the button destroyed with
            // it.
            if (!button.Exists())
                return;
            button.SetActive(true);
            Grow(button);
        });
    }

    /// <summary>
    /// Scales from the button's present size, so the bounce shows only if the scene keeps the
    /// button at another scale than 1.
    /// </summary>
    private static void Grow(SceneObject button) => button.Transform.ScaleTo(1f, 0.5f).SetEase(Ease.OutBounce).SetTarget(button);

    private void BookHard()
    {
        // Only a clear of the furthest open hard stage counts, so a replay neither moves progress
        // nor shows the top frame again.
        if (!_cleared || _stage != CommonDefine.GetUnlockedStageHard())
            return;
        CommonDefine.SetUnlockedStageHard(_stage + 1);
        if (_stage == CommonDefine.MaxStageGetSkinHard)
            _hardModeProcess?.CheckShowTopFrameForHard();
    }

    /// <summary>The steps every outcome ends with: hint buttons, skip booking, the skin badge, the offer.</summary>
    private void FinishButtons()
    {
        // Passed has to be asked before CheckSkipStage, which clears the video success it depends
        // on.
        if (Passed())
        {
            _sprRecommentHint?.SetActive(false);
            _btnHint?.SetActive(false);
            _btnRetrySmall?.SetActive(true);
        }
        CheckSkipStage();
        // The coin event reports changes only, so the badge is set once by hand from the present
        // amount.
        CoinChange(UserData.Coin);
        CheckShowButtonReward();
    }

    public void CheckSkipStage()
    {
        if (Ads is not { IsRewardVideoSuccess: true } ads)
            return;
        // Reset before booking, so that one watched video passes one stage and does not carry over
        // to the next result.
        ads.IsRewardVideoSuccess = false;
        PassStage();
    }

    /// <summary>A skip or a watched continue video counts the stage as passed: the next one opens.</summary>
    private void PassStage()
    {
        if (IsHard)
        {
            // If a clear has already moved the unlocked stage on, this no longer matches, so clear
            // and video together advance it by one, not two.
            if (_stage == CommonDefine.GetUnlockedStageHard())
                CommonDefine.SetUnlockedStageHard(_stage + 1);
        }
        else if (_stage == CommonDefine.GetUnlockedStage())
        {
            CommonDefine.SetUnlockedStage(_stage + 1);
        }
        // Records a pass without a clear; the level select shows its hint mark from this flag.
        CommonDefine.SetIsShowHintForStage(_stage, true);
        _btnRetry?.SetActive(false);
        _btnHint?.SetActive(false);
        _sprRecommentHint?.SetActive(false);
        // A loss has hidden Next, so it is brought back here, at once and without PopIn's delay. A
        // Next already showing is not animated again, and the last stage gets none.
        if (_stage != _totalStage && _btnNext is not null && !_btnNext.ActiveSelf)
        {
            _btnNext.SetActive(true);
            Grow(_btnNext);
        }
    }

    private void DisableOffer()
    {
        _clearedLastStage = true;
        Offers.Disable();
    }

    // The rotating reward offer.

    public void CheckShowButtonReward() => Offers.Choose(VideoAvailable);

    /// <summary>
    /// Reads the field, not the property, so frames before the first choice do not build the
    /// offers. An open roulette or gacha popup, the last-stage clear and the video state are passed
    /// on each frame.
    /// </summary>
    protected override void OnFrame() =>
        _offers?.Keep((_roulettePopup?.ActiveSelf ?? false) || (_gachaPopup?.ActiveSelf ?? false), !_clearedLastStage, VideoAvailable);

    // Buttons.

    public void NextTouched()
    {
        // Next stays hidden on the last stage, which keeps the number within the mode's stages.
        CacheData.Entity.StageNo++;
        SceneNavigator.Instance?.MoveToScene("Game");
    }

    public void RetryTouched()
    {
        CommonDefine.CheckExpiredSkinTrial();
        SceneNavigator.Instance?.MoveToScene("Game");
    }

    public void SelectTouched()
    {
        // Expired skin trials are settled before the move, so the next scene starts from the
        // updated state.
        CommonDefine.CheckExpiredSkinTrial();
        SceneNavigator.Instance?.MoveToScene(IsHard ? "LevelSelectHard" : "LevelSelect");
    }

    public void HomeTouched()
    {
        CommonDefine.CheckExpiredSkinTrial();
        SceneNavigator.Instance?.MoveToScene("Title");
    }

    public void SkinTouched() => AddOverlay("Skin");

    public void HintTouched()
    {
        // The limit is a scene setting: zero or less opens the continue popup, anything above it
        // the hint popup.
        if (_timeGameOver <= 0)
            _popupContinue?.SetActive(true);
        else
            _popupHint?.SetActive(true);
    }

    public void closeHintTouched()
    {
        _popupHint?.SetActive(false);
        _popupContinue?.SetActive(false);
    }

    public void ShopTouched() { }

    public void ShowLastRecordVideoTouched() { }

    public void Test()
    {
        // Skin 12 is the one the first hard milestone gives; here it is only displayed, not
        // granted.
        if (MainManager.Instance is { } main)
            main.CurrentSkinReward = 12;
        AddOverlay("RewardCase");
    }

    /// <summary>Overlays are built elsewhere; one that is not in this build is left out rather than failing the screen.</summary>
    private static void AddOverlay(string scene)
    {
        if (SceneDirector.IsInBuild(scene))
            SceneNavigator.Instance?.AddScene(scene);
    }

    // Videos.

    private bool VideoPending => GetComponent<RewardVideoListener>() is not null;

    public void acceptContinueTouched()
    {
        // The listener component doubles as the mark of a running video, so further taps are
        // ignored until RemoveListener takes it away.
        if (VideoPending || !VideoAvailable)
            return;
        // The listener is attached before the video is shown, so that its result finds a receiver.
        var listener = AddComponent<RewardVideoListener>();
        listener.Reward += RewardAfterWatchVideo;
        Ads?.ShowRewardVideo();
    }

    public void RewardAfterWatchVideo(bool isComplete)
    {
        // The listener goes and the popups close whether or not the video was completed; only a
        // completed one passes the stage.
        RemoveListener();
        closeHintTouched();
        if (isComplete)
            PassStage();
    }

    public void CylinderSkinTrialTouched()
    {
        // Only a video that was really requested is reported as a tap.
        if (!StartTrialVideo(RewardVideoListener.RewardType.SkinCylinderTrial))
            return;
        CommonNativeManager.Instance?.ReportToFacebookAnalytic("TrySkin_Tap");
    }

    public void NoodleSkinTrialTouched() => StartTrialVideo(RewardVideoListener.RewardType.SkinUdonTrial);

    private bool StartTrialVideo(RewardVideoListener.RewardType type)
    {
        if (VideoPending || !VideoAvailable)
            return false;
        var listener = AddComponent<RewardVideoListener>();
        listener.TypeReward = type;
        listener.Reward += OnReward;
        Ads?.ShowRewardVideo();
        return true;
    }

    public void OnReward(bool value)
    {
        // One handler serves both trials, so the type must be read from the listener before it is
        // removed.
        var listener = GetComponent<RewardVideoListener>();
        if (value && listener is not null)
        {
            if (listener.TypeReward == RewardVideoListener.RewardType.SkinUdonTrial)
            {
                CommonNativeManager.Instance?.ReportToFacebookAnalytic("TrySkin_Tap");
                RewardNoodleSkin();
            }
            else if (listener.TypeReward == RewardVideoListener.RewardType.SkinCylinderTrial)
            {
                CommonNativeManager.Instance?.ReportToFacebookAnalytic("TrySkin_Tap");
                RewardCylinderSkin();
            }
        }
        RemoveListener();
    }

    private void RemoveListener()
    {
        if (GetComponent<RewardVideoListener>() is { } listener)
            SceneObject.Destroy(listener);
    }

    /// <summary>
    /// The first argument selects the kind: true for the cylinder, false for the noodle.
    /// </summary>
    public void RewardCylinderSkin() => Offers.GrantTrial(true, _endingSkinManager);

    public void RewardNoodleSkin() => Offers.GrantTrial(false, _endingSkinManager);

    // Hard-mode reward skins and mode announcements.

    /// <summary>
    /// A hard milestone's skin is granted the first time that stage is cleared, also when it was
    /// skipped before and a later milestone came first; the next expected skin only moves on.
    /// </summary>
    public void CheckUnlockHardSkin()
    {
        // Opens the case at once, where the start of the screen waits 0.15 seconds.
        if (BookHardSkin())
            ShowHardSkin();
    }

    /// <summary>Grants the milestone's skin if it is new, moves the next expected skin on, and saves; true when a skin was won.</summary>
    private bool BookHardSkin()
    {
        // The position in the milestone list decides both numbers. The third milestone has index
        // 2, so it gives skin 14 and makes 4 the lowest next expected skin. A stage that is no
        // milestone gives -1 and books nothing.
        var c = Array.IndexOf(HardModeProcess.Milestones, _stage);
        if (c < 0)
            return false;
        var skin = c + 12;
        // Replaying a milestone whose skin is already owned returns false, so its case does not
        // open again.
        var won = !UserData.IsOwedSkinCylinder(skin);
        if (won)
        {
            UserData.SetOwedSkinCylinder(skin);
            if (MainManager.Instance is { } main)
                main.CurrentSkinReward = skin;
        }
        // The maximum keeps progress from going back: with 5 expected, a late clear of the first
        // milestone offers 2 and 5 stays.
        CommonDefine.SetNextHardSkin(Math.Max(CommonDefine.GetNextHardSkin(), c + 2));
        UserData.Save();
        return won;
    }

    private static void ShowHardSkin() => AddOverlay("RewardCase");

    public void CheckAddPopupInformHardMode()
    {
        // The announcement needs both its pending flag and the exact unlocking stage; the flag is
        // cleared first, so it appears once.
        if (!CommonDefine.ShouldShowPopupUnlockHardMode() || _stage != CommonDefine.StageUnlockHardMode)
            return;
        CommonDefine.SetShouldShowPopupUnlockHardMode(false);
        Announce("Udon/Prefabs/PanelInformHardMode", 1, "Unlock_HardMode");
    }

    public void CheckAddPopupInformPenmaru()
    {
        // Same rule as for the hard mode, with its own flag and stage, so the two announcements do
        // not use up each other.
        if (!CommonDefine.ShouldShowPopupUnlockPenmaru() || _stage != CommonDefine.StageUnlockPenmaruMode)
            return;
        CommonDefine.SetShouldShowPopupUnlockPenmaru(false);
        Announce("Udon/Prefabs/PanelInformPenmaru", 2, "Unlock_DrawMode");
    }

    private void Announce(string template, int button, string analyticsEvent)
    {
        var prefab = Platform.Assets.Assets.Load<SceneObject>(template);
        // A template that does not load costs only the panel; the button's animation is still
        // requested and the event still reported.
        if (prefab is not null)
            SceneObject.Instantiate(prefab, Transform).GetComponent<InformHardMode>()?.ShowContent(false);
        CommonDefine.SetShouldRunAnimationFor(button, true);
        CommonNativeManager.Instance?.ReportBoth(analyticsEvent);
    }

    public void CoinChange(int coin)
    {
        // The badge follows the amount passed in, so it can turn off as well as on when coins
        // change.
        SpriteAlert?.SetActive(SkinBadge.Due(coin));
    }
}
