/*
 * Translates text messages into calls on the music, the consent dialog and the reward listener,
 * reading a flag as true just when the text is exactly "true". The ad calls here show nothing:
 * some resume the music, some return fixed answers and others have empty bodies. A screen can
 * therefore call them without waiting for an advert.
 */
using Brothwick.Game.Foundation.Audio;
using Brothwick.Game.Foundation.Data;
using Brothwick.Game.Services.Consent;

namespace Brothwick.Game.Services;

/// <summary>
/// Receives the messages of the app's native part: the video result, the review flag, the consent
/// dialog, and interstitial start and end (which pause and resume the music).
/// </summary>
public sealed class AdManager1 : SingletonComponent<AdManager1>
{
    public const string TITLE_HELP_SCENE_NAME = "TITLE_HELP_SCENE_NAME";
    public const string PAUSE_SCENE_NAME = "PAUSE_SCENE_NAME";

    /// <summary>
    /// Starts with an empty handler, so it can be raised with no subscribers.
    /// </summary>
    public static event Action HideHouseAdsDelegate = delegate { };

    private bool _isRevewing = true;

    public bool IsRevewing => _isRevewing;

    public bool IsRewardVideoSuccess { get; set; }

    public bool IsShowingRewardVideo { get; set; }

    internal static void RaiseHideHouseAds() => HideHouseAdsDelegate();

    /// <summary>
    /// Looks the listener up at the moment of the result; with none in the scene the result is
    /// dropped.
    /// </summary>
    public void ShopAfterRewardVideo(string text) => SceneObject.FindFirst<RewardVideoListener>()?.OnReward(text == "true");

    /// <summary>
    /// Reports success at once, without playing a video.
    /// </summary>
    public void ShowRewardVideo() => ShopAfterRewardVideo("true");

    public void OnInitNative(string text) => _isRevewing = text == "true";

    public void ShowGDRP(string text)
    {
        // The choice is stored before the dialog is touched, so it holds even when no dialog
        // controller exists.
        UserData.ShowGDPR = text == "true";
        if (UserData.ShowGDPR)
            GDPRController.Instance?.ShowGDRP();
        else
            GDPRController.Instance?.HideGDPR();
    }

    public void StartInterstial(string text) => BGMManager.Instance?.Pause();

    public void FinishInterstial(string text) => BGMManager.Instance?.Resume();

    /// <summary>
    /// No splash is shown, so the music goes straight on.
    /// </summary>
    public void ShowSplashAd() => BGMManager.Instance?.Resume();

    public void ShowSplashAdIfNeeded(int count) => BGMManager.Instance?.Resume();

    public bool CheckCanShowVideo() => true;

    public int ReportGDPRAnalytic() => 0;

    public int ReportGDPRAds() => 0;

    public int ReportRetentionCount() => 0;

    public int ReportSessionPlayCount() => 0;

    /// <summary>
    /// Does nothing, and so neither do the three scene helpers below that go through it.
    /// </summary>
    public void UpdateAdWithScene(string sceneName, bool show) { }

    public void UpdateAdWithTitleHelp() => UpdateAdWithScene(TITLE_HELP_SCENE_NAME, true);

    public void UpdateAdWithPause(bool show) => UpdateAdWithScene(PAUSE_SCENE_NAME, show);

    public void UpdateAdWithContinue(bool show) => UpdateAdWithScene("Game", show);

    public void ShowWallAd() { }

    public void CheckCanShowPopupRect(int kind) { }

    public void ShowPopupRect() { }

    public void HidePopupRect() { }

    public void HideAllAds() { }

    public void ShowIndicator() { }

    public void HideIndicator() { }
}
