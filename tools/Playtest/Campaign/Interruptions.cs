using Brothwick.Platform.Graphics;
using Brothwick.Game.Services.OwnAds;
using Brothwick.Platform.Services;
using Brothwick.Playtest.Journey;

namespace Brothwick.Playtest.Campaign;

/// <summary>
/// What comes between a player and the next stage, put away as a player would: an ad, a mode's
/// announcement, a won skin, a started trial, the item tutorial's gift and the load screen.
/// </summary>
public sealed class Interruptions(JourneyRun run)
{
    private static readonly string[] Dismissals =
    {
        "InformHardMode.CloseTouched",
        "SkinRewardScene.CancelTouched",
        "EndingSkinTrialManager.OkTouched",
        "TutorialManager.ShowPopup",
        "TutorialManager.RewardCoind",
        "ShopItemPanel.ShopCloseTouched",
    };

    private static bool AdShowing => ServiceHub.Ads is OwnAdNetwork { ShowingInterstitial: not null };

    /// <summary>Something is over the screen that must go first.</summary>
    public bool Covering => AdShowing || Dismissals.Any(run.IsOnScreen);

    /// <summary>Puts one interruption away; false when there was none.</summary>
    public bool Handle()
    {
        if (AdShowing)
        {
            run.TapAt(new Vector2(Screen.DesignWidth / 2f, Screen.DesignHeightForWidth / 2f));
            return true;
        }
        foreach (var button in Dismissals)
        {
            if (!run.IsOnScreen(button))
                continue;
            run.Press(button);
            return true;
        }
        if (JourneyRun.Scene == "Load" && run.IsOnScreen("LoadEndButtonAssistant.OnClick"))
        {
            run.Press("LoadEndButtonAssistant.OnClick");
            return true;
        }
        return false;
    }
}
