namespace Brothwick.Platform.Services;

/// <summary>
/// An advertising network: a bottom banner, interstitials and rewarded videos. Its callbacks are
/// delivered on the main thread, inside the frame loop.
/// </summary>
public interface IAdNetwork
{
    event Action Initialized;

    event Action InterstitialLoaded;
    event Action InterstitialLoadFailed;
    event Action InterstitialDisplayed;
    event Action InterstitialClicked;
    event Action InterstitialHidden;
    event Action InterstitialDisplayFailed;

    event Action RewardedLoaded;
    event Action RewardedLoadFailed;
    event Action RewardedDisplayed;
    event Action RewardedClicked;
    event Action RewardedRevenuePaid;
    event Action RewardedRewardReceived;
    event Action RewardedHidden;
    event Action RewardedDisplayFailed;

    void Initialize(string sdkKey, string userId);

    void CreateBanner(string unitId, string backgroundColor, IReadOnlyDictionary<string, string> extras);

    void ShowBanner(bool visible);

    void LoadInterstitial(string unitId);

    bool IsInterstitialReady(string unitId);

    void ShowInterstitial(string unitId);

    void LoadRewarded(string unitId);

    bool IsRewardedReady(string unitId);

    void ShowRewarded(string unitId);
}
