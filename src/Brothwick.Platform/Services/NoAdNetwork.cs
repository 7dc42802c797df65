/*
 * Stands in where no advertising is available, answering requests with failure events so that
 * callers are not left waiting. Events are raised synchronously inside the method that causes
 * them, on the caller's thread. Handlers must therefore be attached before the call.
 */
namespace Brothwick.Platform.Services;

/// <summary>A network with nothing to show: it starts, and every load fails.</summary>
public sealed class NoAdNetwork : IAdNetwork
{
    /// <summary>
    /// The empty delegates let the methods raise events without a null check when nobody has
    /// subscribed.
    /// </summary>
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

    /// <summary>
    /// Initialized has already been raised when this returns; both arguments are ignored.
    /// </summary>
    public void Initialize(string sdkKey, string userId) => Initialized();

    public void CreateBanner(string unitId, string backgroundColor, IReadOnlyDictionary<string, string> extras) { }

    public void ShowBanner(bool visible) { }

    /// <summary>
    /// A handler that loads again at once would re-enter this method without end, so retries need a
    /// delay.
    /// </summary>
    public void LoadInterstitial(string unitId) => InterstitialLoadFailed();

    public bool IsInterstitialReady(string unitId) => false;

    public void ShowInterstitial(string unitId) => InterstitialDisplayFailed();

    public void LoadRewarded(string unitId) => RewardedLoadFailed();

    public bool IsRewardedReady(string unitId) => false;

    public void ShowRewarded(string unitId) => RewardedDisplayFailed();
}
