using Brothwick.Game.Services;

namespace Brothwick.Game.FrontEnd.Rewards;

/// <summary>The asking protocol of a screen that wants a rewarded video: one pending request at a time, marked by its listener.</summary>
public static class RewardVideoAsk
{
    public static bool IsPending(Component screen) => screen.GetComponent<RewardVideoListener>() is { IsDestroyed: false };

    public static bool VideoAvailable => AdMediationManager.Instance is { IsRewardedVideoAvaiable: true };

    /// <summary>Adds the listener and asks; false when a video is pending or none is ready.</summary>
    public static bool Ask(Component screen, RewardVideoListener.RewardType type, Action<bool> handler)
    {
        if (IsPending(screen) || AdMediationManager.Instance is not { IsRewardedVideoAvaiable: true } ads)
            return false;
        var listener = screen.SceneObject.AddComponent<RewardVideoListener>();
        listener.TypeReward = type;
        listener.Reward += handler;
        ads.ShowRewardVideo();
        return true;
    }

    /// <summary>The pending request's type, and the listener removed.</summary>
    public static RewardVideoListener.RewardType? Take(Component screen)
    {
        if (screen.GetComponent<RewardVideoListener>() is not { IsDestroyed: false } listener)
            return null;
        var type = listener.TypeReward;
        SceneObject.Destroy(listener);
        return type;
    }
}
