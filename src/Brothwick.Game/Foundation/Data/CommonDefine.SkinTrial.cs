using Brothwick.Platform.Timing;

namespace Brothwick.Game.Foundation.Data;

public static partial class CommonDefine
{
    /// <summary>Ends the cylinder and the noodle skin trials that have run out, going back to the skins worn before.</summary>
    public static void CheckExpiredSkinTrial() => CheckExpiredSkinTrial(WallClock.Now);

    /// <summary>Starts a one-day trial of a cylinder skin: remembers the skin worn now and selects the trial skin.</summary>
    public static void StartCylinderSkinTrial(int skinId) => StartCylinderSkinTrial(skinId, WallClock.Now);

    /// <summary>Starts a one-day trial of a noodle skin: remembers the skin worn now and selects the trial skin.</summary>
    public static void StartNoodleSkinTrial(int skinId) => StartNoodleSkinTrial(skinId, WallClock.Now);

    internal static void CheckExpiredSkinTrial(DateTime now)
    {
        EndTrialIfDue(GetCurrentCylinderTrial(), SkinRange.IsCylinderSkin, now, () => SetCurrentCylinderTrial(""), ReturnToLastCylinder);
        EndTrialIfDue(GetCurrentNoodleTrial(), SkinRange.IsNoodleSkin, now, () => SetCurrentNoodleTrial(""), ReturnToLastNoodle);
    }

    internal static void StartCylinderSkinTrial(int skinId, DateTime now)
    {
        SetCurrentCylinderTrial(SkinTrialRecord.Format(skinId, now + SkinTrialRecord.Duration));
        UserData.LastUseCylinder = UserData.SkinCylinder;
        UserData.SkinCylinder = skinId;
    }

    internal static void StartNoodleSkinTrial(int skinId, DateTime now)
    {
        SetCurrentNoodleTrial(SkinTrialRecord.Format(skinId, now + SkinTrialRecord.Duration));
        UserData.LastUseUdon = UserData.SkinUdon;
        UserData.SkinUdon = skinId;
    }

    /// <summary>A damaged record ends like an expired one; a skin no longer selected is left alone.</summary>
    private static void EndTrialIfDue(string text, Func<int, bool> isSkin, DateTime now, Action clearRecord, Func<int, bool> returnToLast)
    {
        if (text.Length == 0)
            return;
        var record = SkinTrialRecord.Parse(text, isSkin);
        if (!record.HasEnded(now))
            return;
        clearRecord();
        if (record.SkinId is { } skinId && returnToLast(skinId))
            UserData.Save();
    }

    private static bool ReturnToLastCylinder(int trialSkin)
    {
        if (UserData.SkinCylinder != trialSkin)
            return false;
        UserData.SkinCylinder = UserData.LastUseCylinder;
        return true;
    }

    private static bool ReturnToLastNoodle(int trialSkin)
    {
        if (UserData.SkinUdon != trialSkin)
            return false;
        UserData.SkinUdon = UserData.LastUseUdon;
        return true;
    }
}
