/*
 * Acts as an ad network whose ads are drawn locally on an OwnAdStage. A load waits on the stage's
 * clock, then sets a ready flag and raises an event. A show uses up that flag, builds the card or
 * reel, and raises the displayed event at once; closing raises the hidden event. The stage is
 * created on first use, and the interstitial and the reel are never shown together.
 */
using Brothwick.Platform.Services;

namespace Brothwick.Game.Services.OwnAds;

/// <summary>
/// Ads of our own, drawn with the interface toolkit so they work in the window and headless alike:
/// a slim bottom banner, an interstitial card closed by a click, and a rewarded animation with a
/// countdown. Nothing goes to the network. Loads take a moment; tests and the playtest can make
/// loads and displays fail.
/// </summary>
public sealed class OwnAdNetwork : IAdNetwork
{
    private OwnAdStage? _stage;
    private OwnAdBanner? _banner;
    private bool _interstitialReady;
    private bool _rewardedReady;
    private bool _bannerVisible;

    public event Action Initialized = delegate { };
    public event Action InterstitialLoaded = delegate { };
    public event Action InterstitialLoadFailed = delegate { };
    public event Action InterstitialDisplayed = delegate { };
    public event Action InterstitialClicked = delegate { };
    public event Action InterstitialHidden = delegate { };
    public event Action InterstitialDisplayFailed = delegate { };
    public event Action RewardedLoaded = delegate { };
    public event Action RewardedLoadFailed = delegate { };
    public event Action RewardedDisplayed = delegate { };
    public event Action RewardedClicked = delegate { };
    public event Action RewardedRevenuePaid = delegate { };
    public event Action RewardedRewardReceived = delegate { };
    public event Action RewardedHidden = delegate { };
    public event Action RewardedDisplayFailed = delegate { };

    /// <summary>Real seconds a load takes.</summary>
    public float LoadSeconds { get; set; } = 0.5f;

    /// <summary>Real seconds of the rewarded animation.</summary>
    public float RewardedSeconds { get; set; } = 3f;

    /// <summary>Asked at every load: true makes it fail.</summary>
    public Func<bool> FailLoad { get; set; } = () => false;

    /// <summary>Asked at every show: true makes the display fail.</summary>
    public Func<bool> FailDisplay { get; set; } = () => false;

    public OwnAdInterstitial? ShowingInterstitial { get; private set; }

    public OwnAdReel? ShowingReel { get; private set; }

    public bool BannerVisible => _bannerVisible && _banner.Exists();

    /// <summary>
    /// When the stage no longer exists, a new one is made and the references to things drawn on the
    /// old one are dropped. The ready flags and the wanted banner visibility survive.
    /// </summary>
    private OwnAdStage Stage
    {
        get
        {
            if (!_stage.Exists())
            {
                _stage = OwnAdStage.Create();
                _banner = null;
                ShowingInterstitial = null;
                ShowingReel = null;
            }
            return _stage;
        }
    }

    /// <summary>
    /// The event comes from the stage's frame loop after this method has returned, so a handler
    /// added right after the call still hears it.
    /// </summary>
    public void Initialize(string sdkKey, string userId) => Stage.After(0f, () => Initialized());

    public void CreateBanner(string unitId, string backgroundColor, IReadOnlyDictionary<string, string> extras)
    {
        // A banner that already exists is kept as it is, so a new background colour has no effect
        // on it.
        if (_banner.Exists())
            return;
        _banner = OwnAdBanner.Create(Stage.Transform, Color.FromHex(backgroundColor));
        _banner.SceneObject.SetActive(_bannerVisible);
    }

    public void ShowBanner(bool visible)
    {
        // Remembered even without a banner, so ShowBanner may come before CreateBanner, which
        // applies the stored value.
        _bannerVisible = visible;
        if (_banner.Exists())
            _banner.SceneObject.SetActive(visible);
    }

    public void LoadInterstitial(string unitId) =>
        Stage.After(LoadSeconds, () => Loaded(ref _interstitialReady, InterstitialLoaded, InterstitialLoadFailed));

    public bool IsInterstitialReady(string unitId) => _interstitialReady;

    public void ShowInterstitial(string unitId)
    {
        // FailDisplay is asked only when an ad is ready, since the test stops at the first true
        // part. A refused show leaves the ready flag alone, so a loaded ad can be tried again
        // without another load.
        if (!_interstitialReady || FailDisplay() || ShowingInterstitial.Exists() || ShowingReel.Exists())
        {
            Stage.After(0f, () => InterstitialDisplayFailed());
            return;
        }
        // One load pays for one show; the next needs a new LoadInterstitial.
        _interstitialReady = false;
        ShowingInterstitial = OwnAdInterstitial.Create(Stage.Transform, () =>
        {
            // Cleared before the event, so a handler of InterstitialHidden that shows another ad
            // is not refused because of this one.
            ShowingInterstitial = null;
            InterstitialHidden();
        });
        InterstitialDisplayed();
    }

    public void LoadRewarded(string unitId) =>
        Stage.After(LoadSeconds, () => Loaded(ref _rewardedReady, RewardedLoaded, RewardedLoadFailed));

    public bool IsRewardedReady(string unitId) => _rewardedReady;

    public void ShowRewarded(string unitId)
    {
        if (!_rewardedReady || FailDisplay() || ShowingInterstitial.Exists() || ShowingReel.Exists())
        {
            Stage.After(0f, () => RewardedDisplayFailed());
            return;
        }
        _rewardedReady = false;
        // The reward callback comes from the reel's countdown and the second one from its closing.
        // A full run raises RewardedRewardReceived and then RewardedHidden; an early close raises
        // only RewardedHidden.
        ShowingReel = OwnAdReel.Create(Stage.Transform, RewardedSeconds, () => RewardedRewardReceived(), () =>
        {
            ShowingReel = null;
            RewardedHidden();
        });
        RewardedDisplayed();
    }

    /// <summary>
    /// Shared by both ad kinds, with the flag passed by reference. It is set before the event, so a
    /// handler can show the ad straight away, and a failed load also clears a flag left by an
    /// earlier success.
    /// </summary>
    private void Loaded(ref bool ready, Action loaded, Action failed)
    {
        if (FailLoad())
        {
            ready = false;
            failed();
            return;
        }
        ready = true;
        loaded();
    }
}
