/*
 * Sits between the game and the ad network: InitAds starts the network, and its Initialized event
 * sets up the banner, interstitials and rewarded videos. For the latter two, handlers are attached
 * before the first load, and the end of a showing requests the next load. ShowInterstitial and
 * ShowRewardVideo report their end through the static events even when nothing could be shown, so
 * callers can wait for those. The stored interruption time spaces out interstitials.
 */
using Brothwick.Platform.Services;

namespace Brothwick.Game.Services;

/// <summary>
/// The game's only path to advertising: a bottom banner, interstitials at least a minute apart,
/// and rewarded videos whose result goes back to the asking screen. Failed loads retry with a
/// growing wait.
/// </summary>
public sealed class AdMediationManager : Component
{
    public static AdMediationManager? Instance { get; private set; }

    public static event Action<bool> RewardVideoComplete = delegate { };

    public static event Action InterAdClose = delegate { };

    public static event Action RewardVideoLoaded = delegate { };

    private bool _isRewardVideoSuccess;

    public int TimeNeedToShowAds = 60;
    public bool IsShowingAds;
    public bool IsShowingAdsRewarded;
    /// <summary>
    /// Failed loads in a row, set back to zero by a successful one; it sets the retry wait, as
    /// rewardCount does for videos.
    /// </summary>
    public int interCount;
    public int rewardCount;
    /// <summary>
    /// Set when the network grants the reward and read when the video is hidden, so a video closed
    /// without a grant counts as not rewarded.
    /// </summary>
    public bool canGetReward;
    public bool isBannerInit;
    public bool IsRewardedVideoAvaiable;

    private static IAdNetwork Network => ServiceHub.Ads;

    private static ServiceSettings Settings => ServiceSettings.Entity;

    public bool IsRewardVideoSuccess
    {
        get => _isRewardVideoSuccess;
        set => _isRewardVideoSuccess = value;
    }

    public void SetTimeNeedToShowAds(int seconds) => TimeNeedToShowAds = seconds;

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        interCount = 0;
        rewardCount = 0;
        canGetReward = false;
        isBannerInit = false;
        // The gap is counted from the start too, so the first interstitial must also wait its
        // time.
        UserData.InteruptionTime = PreferenceUtility.ToDateForm(WallClock.UtcNow);
        InitAds();
    }

    protected override void OnDestroyed()
    {
        Unsubscribe();
        // Cleared just if it still points here, so a newer instance is not lost.
        if (Instance == this)
            Instance = null;
    }

    public void InitAds()
    {
        // Attached before Initialize, so that the event is not missed if it comes straight away.
        Network.Initialized += OnInitialized;
        Network.Initialize(Settings.AdSdkKey, Settings.UserId);
    }

    private void OnInitialized()
    {
        // Detached first, since a second run would attach the ad handlers twice.
        Network.Initialized -= OnInitialized;
        InitializeBannerAds();
        InitializeInterstitialAds();
        InitializeRewardedAds();
    }

    public void InitializeBannerAds()
    {
        Network.CreateBanner(Settings.BannerUnitId, "#FFFFFF", new Dictionary<string, string> { ["adaptive_banner"] = "true" });
        Network.ShowBanner(true);
        isBannerInit = true;
    }

    public void ShowBanner(bool visible)
    {
        // Calls before the banner has been created are ignored.
        if (isBannerInit)
            Network.ShowBanner(visible);
    }

    public void InitializeInterstitialAds()
    {
        Network.InterstitialLoaded += OnInterstitialLoaded;
        Network.InterstitialLoadFailed += OnInterstitialLoadFailed;
        Network.InterstitialDisplayed += OnInterstitialDisplayed;
        Network.InterstitialHidden += OnInterstitialHidden;
        Network.InterstitialDisplayFailed += OnInterstitialDisplayFailed;
        LoadInterstitial();
    }

    public void LoadInterstitial() => Network.LoadInterstitial(Settings.InterstitialUnitId);

    private void OnInterstitialLoaded() => interCount = 0;

    private void OnInterstitialLoadFailed()
    {
        interCount++;
        Invoke(LoadInterstitial, RetryDelay(interCount));
    }

    /// <summary>
    /// The wait doubles with each failure up to the sixth: 1 gives 2, 3 gives 8, and 6 or more
    /// gives 64.
    /// </summary>
    internal static float RetryDelay(int failures) => MathF.Pow(2f, Math.Min(6, failures));

    /// <summary>
    /// Game time stands still behind the advert; the hidden and display-failed handlers start it
    /// again.
    /// </summary>
    private void OnInterstitialDisplayed() => Clock.TimeScale = 0f;

    private void OnInterstitialHidden()
    {
        // The gap to the next interstitial runs from the closing of this one, not from its
        // opening.
        UserData.InteruptionTime = PreferenceUtility.ToDateForm(WallClock.UtcNow);
        Clock.TimeScale = 1f;
        FinishInterstial();
        LoadInterstitial();
    }

    private void OnInterstitialDisplayFailed()
    {
        LoadInterstitial();
        Clock.TimeScale = 1f;
        // Mended: a screen waiting for the interstitial to end goes on, instead of waiting for ever.
        FinishInterstial();
    }

    public void ShowInterstitial()
    {
        var seconds = (WallClock.UtcNow - FromDateForm(UserData.InteruptionTime)).TotalSeconds;
        IsShowingAds = true;
        // The gap must be exceeded: with 60, an elapsed time of exactly 60 seconds shows nothing.
        // When no advert is shown, InterAdClose is raised before this method returns, so a caller
        // must subscribe first.
        if (Network.IsInterstitialReady(Settings.InterstitialUnitId) && seconds > TimeNeedToShowAds)
            Network.ShowInterstitial(Settings.InterstitialUnitId);
        else
            FinishInterstial();
    }

    public void FinishInterstial()
    {
        Clock.TimeScale = 1f;
        InterAdClose();
        // IsShowingAds stays true a little past the close event, so code that checks it right away
        // still sees an advert.
        Invoke(EndShowing, 1f);
    }

    private void EndShowing() => IsShowingAds = false;

    public void InitializeRewardedAds()
    {
        Network.RewardedLoaded += OnRewardedLoaded;
        Network.RewardedLoadFailed += OnRewardedLoadFailed;
        Network.RewardedRewardReceived += OnRewardReceived;
        Network.RewardedHidden += OnRewardedHidden;
        Network.RewardedDisplayFailed += OnRewardedDisplayFailed;
        LoadRewardedAd();
    }

    public void LoadRewardedAd()
    {
        // Nothing is on offer while a load is under way; OnRewardedLoaded sets the flag again.
        IsRewardedVideoAvaiable = false;
        Network.LoadRewarded(Settings.RewardedUnitId);
    }

    private void OnRewardedLoaded()
    {
        rewardCount = 0;
        RewardVideoLoaded();
        IsRewardedVideoAvaiable = true;
    }

    private void OnRewardedLoadFailed()
    {
        rewardCount++;
        Invoke(LoadRewardedAd, RetryDelay(rewardCount));
    }

    private void OnRewardReceived() => canGetReward = true;

    private void OnRewardedHidden()
    {
        UserData.InteruptionTime = PreferenceUtility.ToDateForm(WallClock.UtcNow);
        // Copied so that both receivers get the same result even if a handler changes the public
        // field.
        var rewarded = canGetReward;
        RewardVideoComplete(rewarded);
        SceneObject.FindFirst<RewardVideoListener>()?.OnReward(rewarded);
        // Reset before the next load, or the next video would count as rewarded without a grant.
        canGetReward = false;
        Invoke(EndShowingRewarded, 1f);
        LoadRewardedAd();
    }

    private void EndShowingRewarded() => ClearShowing();

    private void OnRewardedDisplayFailed()
    {
        // Mended: a video that cannot be shown still answers the asking screen, so it is never stranded.
        ClearShowing();
        AnswerNoReward();
        LoadRewardedAd();
    }

    private static void AnswerNoReward()
    {
        // The result goes two ways, to subscribers of the static event and to a listener found in
        // the scene.
        RewardVideoComplete(false);
        SceneObject.FindFirst<RewardVideoListener>()?.OnReward(false);
    }

    private void ClearShowing()
    {
        IsShowingAds = false;
        IsShowingAdsRewarded = false;
    }

    public void ShowRewardVideo()
    {
        // With no video ready the caller is answered false before this method returns.
        if (!Network.IsRewardedReady(Settings.RewardedUnitId))
        {
            // Mended: the asking screen's listener hears the failure too, instead of staying attached.
            ClearShowing();
            AnswerNoReward();
            return;
        }
        IsShowingAds = true;
        IsShowingAdsRewarded = true;
        Network.ShowRewarded(Settings.RewardedUnitId);
    }

    /// <summary>
    /// An unreadable stored time becomes the earliest date, which makes the elapsed time huge, so
    /// the gap doesn't hold the interstitial back.
    /// </summary>
    private static DateTime FromDateForm(long form) => PreferenceUtility.TryFromDateForm(form, out var date) ? date : DateTime.MinValue.ToUniversalTime();

    public void ShowRectangleAds(bool show) { }

    public void ReportInterEvent() { }

    public void ReportRewardEvent() { }

    private void Unsubscribe()
    {
        // Removing a handler that was not attached does nothing, so this also works when the
        // object goes before the network is initialized.
        Network.Initialized -= OnInitialized;
        Network.InterstitialLoaded -= OnInterstitialLoaded;
        Network.InterstitialLoadFailed -= OnInterstitialLoadFailed;
        Network.InterstitialDisplayed -= OnInterstitialDisplayed;
        Network.InterstitialHidden -= OnInterstitialHidden;
        Network.InterstitialDisplayFailed -= OnInterstitialDisplayFailed;
        Network.RewardedLoaded -= OnRewardedLoaded;
        Network.RewardedLoadFailed -= OnRewardedLoadFailed;
        Network.RewardedRewardReceived -= OnRewardReceived;
        Network.RewardedHidden -= OnRewardedHidden;
        Network.RewardedDisplayFailed -= OnRewardedDisplayFailed;
    }
}
