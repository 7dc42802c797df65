using Brothwick.Game.Foundation.Buttons;
using Brothwick.Game.Services;

namespace Brothwick.Game.FrontEnd.ShopScreen;

/// <summary>A coin source in the shop; item 1 is a video that gives 50 coins.</summary>
public sealed class ShopItemObject : ButtonAssistant
{
    public const int VideoItem = 1;
    public const int VideoCoins = 50;

    [Setting]
    private int _itemIndex = VideoItem;

    // The base click event is not raised: the shop has no listener for it.
    public override void OnClick()
    {
        if (_itemIndex != VideoItem)
            return;
        var ads = AdMediationManager.Instance;
        if (ads is null || !ads.IsRewardedVideoAvaiable || GetComponent<RewardVideoListener>() is not null)
            return;
        var listener = AddComponent<RewardVideoListener>();
        listener.Reward += OnReward;
        ads.ShowRewardVideo();
    }

    public void OnReward(bool value)
    {
        if (value)
            GrantCoins(VideoCoins);
        if (GetComponent<RewardVideoListener>() is { } listener)
            SceneObject.Destroy(listener);
    }

    private static void GrantCoins(int coins)
    {
        if (TrackingManager.Instance is { } tracking)
            tracking.BuyCoinSuccess(coins);
        else
        {
            UserData.AddCoins(coins);
            UserData.Save();
        }
    }
}
