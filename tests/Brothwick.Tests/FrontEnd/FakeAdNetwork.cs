/*
 * Stands in for an ad network by raising its events inside the call that causes them, so no frames
 * need to pass. Tests set VideoReady and VideoCompletes to choose the outcome, and read the two
 * counters to see what was shown. Code under test must have subscribed before it calls a load or
 * show method, since an event raised earlier is not repeated.
 */
using Brothwick.Platform.Services;

namespace Brothwick.Tests.FrontEnd;

/// <summary>An ad network for tests: videos are ready or not, and a shown video completes or not, at once.</summary>
public sealed class FakeAdNetwork : IAdNetwork
{
    public bool VideoReady = true;
    public bool VideoCompletes = true;
    public int InterstitialsShown;
    public int VideosShown;

#pragma warning disable CS0067 // the game does not listen to every event
    /// <summary>
    /// The empty handler keeps the event from being null, so it can be raised without a check.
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
#pragma warning restore CS0067

    public void Initialize(string sdkKey, string userId) => Initialized();

    public void CreateBanner(string unitId, string backgroundColor, IReadOnlyDictionary<string, string> extras) { }

    public void ShowBanner(bool visible) { }

    public void LoadInterstitial(string unitId) => InterstitialLoaded();

    public bool IsInterstitialReady(string unitId) => true;

    /// <summary>
    /// Only counts. Neither a displayed nor a hidden event follows, so code waiting for the ad to
    /// close gets no answer.
    /// </summary>
    public void ShowInterstitial(string unitId) => InterstitialsShown++;

    /// <summary>
    /// The answer arrives before this method returns, so the caller's handler runs in the middle of
    /// its own load call.
    /// </summary>
    public void LoadRewarded(string unitId)
    {
        if (VideoReady)
            RewardedLoaded();
        else
            RewardedLoadFailed();
    }

    public bool IsRewardedReady(string unitId) => VideoReady;

    public void ShowRewarded(string unitId)
    {
        VideosShown++;
        // The reward comes before the hidden event, so a listener that decides on hiding already
        // knows whether the video was completed.
        if (VideoCompletes)
            RewardedRewardReceived();
        RewardedHidden();
    }
}
