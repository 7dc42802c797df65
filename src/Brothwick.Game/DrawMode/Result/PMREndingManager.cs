/*
 * Runs the result screen of the drawing mode. OnStart takes the stage, the clear and the skip into
 * fields, books a first clear, starts the star and ad routines, picks the result text, unlocks the
 * next stage and sets up the reward offer, which OnFrame then keeps current. The trial and
 * roulette buttons share one RewardVideoListener, added before a video and removed when it reports
 * back, so its presence means a video is pending. The continue popup goes through the static
 * RewardVideoComplete event instead.
 */
using System.Collections;
using System.Globalization;
using Brothwick.Game.DrawMode.Flow;
using Brothwick.Game.Foundation.Shell;
using Brothwick.Game.FrontEnd.Result;
using Brothwick.Game.FrontEnd.Skins;
using Brothwick.Game.Services;
using Brothwick.Platform.Storage;
using Brothwick.Platform.Tweening;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.DrawMode.Result;

/// <summary>
/// The drawing mode's result: books the first clear and the unlock, reveals the stars of this
/// clear one by one, shows the next button, and offers one rotating reward for a video.
/// </summary>
public sealed class PMREndingManager : Component
{

    [Setting] private UiLabel? _lblResult;
    [Setting] private UiLabel? _lblLevel;
    public SceneObject? star1;
    public SceneObject? star2;
    public SceneObject? star3;
    public SceneObject? nextButton;
    [Setting] private int _timeGameOver;
    [Setting] private List<SceneObject> _comingSoons = new();
    [Setting] private SceneObject? _popupHint;
    [Setting] private SceneObject? _popupContinue;
    [Setting] private SceneObject? _gachaPopup;
    [Setting] private SceneObject? _roulettePopup;
    [Setting] private SceneObject? _buttonRoulette;
    [Setting] private SceneObject? _btnGacha;
    [Setting] private SceneObject? _btnRouletSpecial;
    [Setting] private SceneObject? _btnGachaSpecial;
    [Setting] private EndingBtnSkin? _btnCylinderSkinTrial;
    [Setting] private EndingBtnSkin? _btnUdonSkinTrial;
    private RewardOfferButtons? _offers;
    [Setting] private EndingSkinTrialManager? _endingSkinManager;
    private int _totalStage;
    public SceneObject? SpriteAlert;

    private int _stage;
    private bool _cleared;
    private bool _skipped;

    private static AdMediationManager? Ads => AdMediationManager.Instance;

    private static bool VideoAvailable => Ads?.IsRewardedVideoAvaiable ?? false;

    public SceneObject? CurrentRewardButtons => _offers?.Current;

    /// <summary>
    /// Built on first use; OnFrame goes through _offers instead, so it does nothing until OnStart
    /// has made the choice.
    /// </summary>
    private RewardOfferButtons Offers => _offers ??= new(_buttonRoulette, _btnGacha, _btnCylinderSkinTrial, _btnUdonSkinTrial, _btnRouletSpecial, _btnGachaSpecial);

    /// <summary>
    /// The event belongs to UserData, not to this object, so the subscription must be paired with
    /// the removal below, or a disabled screen would keep receiving coin changes.
    /// </summary>
    protected override void OnEnabled() => UserData.OnCoinChange += CoinChange;

    protected override void OnDisabled() => UserData.OnCoinChange -= CoinChange;

    protected override void OnStart()
    {
        TimeExtension.SetTimeScale(1f);
        CommonDefine.CheckExpiredSkinTrial();
        _totalStage = PMRCommonDefine.TotalStage;
        // The badge needs the present balance too, so the handler is called once by hand.
        CoinChange(UserData.Coin);
        _stage = CacheData.Entity.StageNo;
        _cleared = CacheData.Entity.IsClear;
        // Read now because CheckSkipStage below resets the ad manager's flag.
        _skipped = Ads?.IsRewardVideoSuccess ?? false;
        // Booked before the tests below, so this clear is included in both the ad threshold and
        // the All Clear check.
        BookFirstClear();
        // Cleared stages are counted, not the highest number: with 1, 2 and 5 cleared the count is
        // 3 and the ad is requested.
        if (Enumerable.Range(1, _totalStage).Count(PMRCommonDefine.IsClearStage) >= 3)
            StartRoutine(ShowInterstitialAd());
        StartRoutine(DelayShowStar());
        foreach (var sign in _comingSoons)
            sign.SetActive(false);
        nextButton?.SetActive(false);
        var text = "Game Over";
        if (_cleared || _skipped)
            text = ShowPassed();
        if (_lblResult is not null)
            _lblResult.Text = text;
        if (_lblLevel is not null)
            _lblLevel.Text = string.Format(CultureInfo.InvariantCulture, "{0:00}", _stage);
        // Only a clear of the furthest unlocked stage moves the limit: with 7 unlocked, clearing 7
        // opens 8 and replaying 4 changes nothing.
        if (_cleared && _stage == PMRCommonDefine.GetUnlockedStage())
            PMRCommonDefine.SetUnlockedStage(_stage + 1);
        CheckSkipStage();
        CheckShowButtonReward();
        if (_cleared && _stage == _totalStage)
            Offers.Disable();
    }

    private void BookFirstClear()
    {
        // A replay leaves here, so the report below goes out on a first clear alone, for stages 1,
        // 10, 20 and so on.
        if (!_cleared || PMRCommonDefine.IsClearStage(_stage))
            return;
        PMRCommonDefine.SetClearStage(_stage, true);
        if (_stage == 1 || _stage % 10 == 0)
            CommonNativeManager.Instance?.ReportBoth(string.Format(CultureInfo.InvariantCulture, "Draw_Stage{0}Clear", _stage));
    }

    private string ShowPassed()
    {
        if (_stage == _totalStage || !SceneDirector.IsInBuild(PMRGameManager.StageScene(_stage + 1)))
        {
            foreach (var sign in _comingSoons)
                sign.SetActive(true);
            if (nextButton is not null)
            {
                var p = nextButton.Transform.LocalPosition;
                // Moved far off screen rather than just left hidden, because DelayShowStar
                // activates the button at its end.
                nextButton.Transform.LocalPosition = p with { Y = -10000f };
            }
        }
        else if (nextButton is not null)
        {
            var button = nextButton;
            var seq = Tweens.Sequence().SetTarget(button);
            seq.AppendInterval(0.5f);
            seq.AppendCallback(() =>
            {
                // The button may be gone when the half second is over, so it is checked before
                // use.
                if (!button.Exists())
                    return;
                button.SetActive(true);
                button.Transform.LocalScale = Vector3.Zero;
                button.Transform.ScaleTo(1f, 0.5f).SetEase(Ease.OutBounce).SetTarget(button);
            });
        }
        // A skip does not mark its stage as cleared, so a player with a skipped, still uncleared
        // stage gets Completed!! here.
        var all = Enumerable.Range(1, _totalStage).All(PMRCommonDefine.IsClearStage);
        return all ? "All Clear!!" : "Completed!!";
    }

    private IEnumerator ShowInterstitialAd()
    {
        yield return Wait.Seconds(0.2f);
        Ads?.ShowInterstitial();
    }

    /// <summary>
    /// Reveals the stars of this clear one by one. Only a clear has stars of its own: a skipped
    /// stage shows none, rather than an earlier clear's count; its next button comes with the skip.
    /// </summary>
    public IEnumerator DelayShowStar()
    {
        var stars = _cleared ? PreferenceStore.GetInt(Define.KEY_CURRENT_STAR, 0) : 0;
        yield return Wait.Seconds(0.25f);
        CustomVibration.Do(CustomVibration.EVibrationType.VibrateSuperLight_Peek);
        // Without a count from 1 to 3 the routine ends here and leaves the next button alone;
        // ShowPassed brings it in for a skip.
        if (stars is < 1 or > 3)
            yield break;
        // Each star is followed by 0.25 s, so this routine reaches the next button after 0.5, 0.75
        // or 1 s for one, two or three stars.
        star1?.SetActive(true);
        yield return Wait.Seconds(0.25f);
        if (stars >= 2)
        {
            star2?.SetActive(true);
            CustomVibration.Do(CustomVibration.EVibrationType.VibrateSuperLight_Peek);
            yield return Wait.Seconds(0.25f);
        }
        if (stars >= 3)
        {
            star3?.SetActive(true);
            CustomVibration.Do(CustomVibration.EVibrationType.VibrateSuperLight_Peek);
            yield return Wait.Seconds(0.25f);
        }
        nextButton?.SetActive(true);
    }

    public void CheckSkipStage()
    {
        if (Ads is not { IsRewardVideoSuccess: true } ads)
            return;
        // Consumed at once, so the same skip is not counted again on a later result screen.
        ads.IsRewardVideoSuccess = false;
        // If the stage was also cleared, OnStart has already moved the limit, so this test fails
        // and the limit rises by one only.
        if (_stage == PMRCommonDefine.GetUnlockedStage())
            PMRCommonDefine.SetUnlockedStage(_stage + 1);
        PMRCommonDefine.SetIsShowHintForStage(_stage, true);
    }

    // The rotating reward offer.

    public void CheckShowButtonReward() => Offers.Choose(VideoAvailable);

    /// <summary>
    /// Passes on whether a popup is open, whether an offer is still allowed (not after clearing the
    /// last stage) and whether a video is ready.
    /// </summary>
    protected override void OnFrame() =>
        _offers?.Keep((_roulettePopup?.ActiveSelf ?? false) || (_gachaPopup?.ActiveSelf ?? false), !(_cleared && _stage == _totalStage), VideoAvailable);

    // Videos.

    private RewardVideoListener? Listener => GetComponent<RewardVideoListener>();

    public void CylinderSkinTrialTouched()
    {
        if (!StartTrialVideo(RewardVideoListener.RewardType.SkinCylinderTrial))
            return;
        CommonNativeManager.Instance?.ReportToFacebookAnalytic("TrySkin_Tap");
    }

    public void NoodleSkinTrialTouched()
    {
        if (StartTrialVideo(RewardVideoListener.RewardType.SkinUdonTrial))
            CommonNativeManager.Instance?.ReportToFacebookAnalytic("TrySkin_Tap");
    }

    private bool StartTrialVideo(RewardVideoListener.RewardType type)
    {
        // A listener still attached means a video is pending, so a second tap is refused.
        if (Listener is not null || !VideoAvailable)
            return false;
        // Type and handler are set before the video starts, so OnReward can tell which skin to
        // grant.
        AddListener(type).Reward += OnReward;
        Ads?.ShowRewardVideo();
        return true;
    }

    public RewardVideoListener AddListener(RewardVideoListener.RewardType type)
    {
        var listener = AddComponent<RewardVideoListener>();
        listener.TypeReward = type;
        return listener;
    }

    public void OnReward(bool value)
    {
        var listener = Listener;
        if (value && listener is not null)
        {
            if (listener.TypeReward == RewardVideoListener.RewardType.SkinUdonTrial)
                RewardNoodleSkin();
            else if (listener.TypeReward == RewardVideoListener.RewardType.SkinCylinderTrial)
                RewardCylinderSkin();
        }
        // Removed on failure as well, since a leftover listener would block the trial and roulette
        // buttons.
        RemoveListener();
    }

    private void RemoveListener()
    {
        if (Listener is { } listener)
            SceneObject.Destroy(listener);
    }

    public void RewardCylinderSkin() => Offers.GrantTrial(true, _endingSkinManager);

    public void RewardNoodleSkin() => Offers.GrantTrial(false, _endingSkinManager);

    public void HintTouched()
    {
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

    public void acceptContinueTouched()
    {
        AdMediationManager.RewardVideoComplete += RewardAfterWatchVideo;
        Ads?.ShowRewardVideo();
    }

    public void RewardAfterWatchVideo(bool isComplete)
    {
        // Unsubscribes first, so one accepted video is handled once and the handler does not
        // outlive it.
        AdMediationManager.RewardVideoComplete -= RewardAfterWatchVideo;
        closeHintTouched();
        if (!isComplete)
            return;
        // A finished video has the same effect as a skip: the next stage opens if this one was the
        // furthest, and this stage's hint is marked to show.
        if (_stage == PMRCommonDefine.GetUnlockedStage())
            PMRCommonDefine.SetUnlockedStage(_stage + 1);
        PMRCommonDefine.SetIsShowHintForStage(_stage, true);
    }

    /// <summary>The roulette button's video; the listener goes when the video ends, so the next tap can ask again.</summary>
    public void OnClickedRoulette() => ShowVideoAdsRewards();

    public void ShowVideoAdsRewards()
    {
        if (Listener is not null)
            return;
        AddComponent<RewardVideoListener>().Reward += finishedVideo;
        Ads?.ShowRewardVideo();
    }

    public void finishedVideo(bool value) => RemoveListener();

    /// <summary>The skin button's badge: shown with 1,000 coins or more while a skin is left to try, hidden otherwise.</summary>
    public void CoinChange(int coin) => SpriteAlert?.SetActive(SkinBadge.Due(coin));

    // Buttons.

    public void HomeTouched()
    {
        CommonDefine.CheckExpiredSkinTrial();
        SceneNavigator.Instance?.MoveToScene("Title");
    }

    public void RetryTouched()
    {
        CommonDefine.CheckExpiredSkinTrial();
        SceneNavigator.Instance?.MoveToScene("PMR_Game");
    }

    public void SkinTouched()
    {
        if (SceneDirector.IsInBuild("Skin"))
            SceneNavigator.Instance?.AddScene("Skin");
    }
}
