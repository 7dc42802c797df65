/*
 * Turns game facts into event names and hands each one to TrackingManager.LogEvent. Numbers are
 * formatted into the name itself, so each stage or count becomes its own event; stage 12 gives
 * "Lv_12_Clear". ReportBoth goes through the two channel methods, which pass the key on unchanged,
 * so one call logs it twice.
 */
namespace Brothwick.Game.Services;

/// <summary>The reporting facade: turns game facts into analytics event names.</summary>
public sealed class CommonNativeManager : SingletonComponent<CommonNativeManager>
{
    public void ReportToFacebookAnalytic(string key) => TrackingManager.LogEvent(key);

    public void ReportToFlurryWithEvent(string key) => TrackingManager.LogEvent(key);

    /// <summary>An impression or play event, sent through both channels.</summary>
    public void ReportBoth(string key)
    {
        ReportToFacebookAnalytic(key);
        ReportToFlurryWithEvent(key);
    }

    public void ReportClearStageNo(int stage) => TrackingManager.LogEvent(string.Format("Lv_{0}_Clear", stage));

    /// <summary>
    /// Index 1 gives ItemBigUse; every other value, 0 included, gives ItemSlowUse.
    /// </summary>
    public void ReportItemUse(int itemIndex) => TrackingManager.LogEvent(itemIndex == 1 ? "ItemBigUse" : "ItemSlowUse");

    public void ReportCylinderSkinUnlock(int count) => TrackingManager.LogEvent(string.Format("Get_Cases_{0}", count));

    public void ReportNoodleSkinUnlock(int count) { }

    public void ReportPlayCountToFlurryIfneeded() { }

    public void OnLoadedScene(int sceneNo) { }

    public void ShowAppStoreInApp(int appId) { }

    public void ShowCommonWeb() { }

    public void ShowReviewPopUp() { }
}
