/*
 * Reads and writes the drawing mode's progress in PreferenceStore, one key per stage and kind of
 * value. Flags are stored as 0 or 1, and a missing key reads as not cleared, no game overs and no
 * hint shown.
 */
using System.Globalization;
using Brothwick.Platform.Storage;

namespace Brothwick.Game.DrawMode.Flow;

/// <summary>The drawing mode's stage count and its own progress keys (clear flags, unlock, hint flags).</summary>
public static class PMRCommonDefine
{
    public const int TotalStage = 130;
    /// <summary>
    /// Saved progress is found by these texts, so changing one loses what players have stored under
    /// it.
    /// </summary>
    public const string Key_Clear_Stage = "PMR_Is_Clear_Stage_{0}";
    public const string Key_Unlocked_Stage = "PMR_Unlocked_stage";
    public const string Key_Time_GameOver_For_Stage = "PMR_Time_GameOver_Stage_{0}";
    public const string Key_Show_Hint_For_Stage = "PMR_show_hint_for_stage{0}";

    public static bool IsClearStage(int stage) => PreferenceStore.GetInt(Key(Key_Clear_Stage, stage), 0) != 0;

    public static void SetClearStage(int stage, bool clear) => PreferenceStore.SetInt(Key(Key_Clear_Stage, stage), clear ? 1 : 0);

    /// <summary>
    /// With nothing saved, stage 1 is the unlocked one.
    /// </summary>
    public static int GetUnlockedStage() => PreferenceStore.GetInt(Key_Unlocked_Stage, 1);

    public static void SetUnlockedStage(int stage) => PreferenceStore.SetInt(Key_Unlocked_Stage, stage);

    public static int GetTimesGameOver(int stage) => PreferenceStore.GetInt(Key(Key_Time_GameOver_For_Stage, stage), 0);

    public static void SetTimesGameOver(int stage, int times) => PreferenceStore.SetInt(Key(Key_Time_GameOver_For_Stage, stage), times);

    public static bool IsShowHintForStage(int stage) => PreferenceStore.GetInt(Key(Key_Show_Hint_For_Stage, stage), 0) != 0;

    public static void SetIsShowHintForStage(int stage, bool show) => PreferenceStore.SetInt(Key(Key_Show_Hint_For_Stage, stage), show ? 1 : 0);

    /// <summary>The star key of a stage: absent is locked, 0 open, 1-3 the best stars.</summary>
    public static string StarKey(int stage) => Key(Define.KEY_STAR_OF_STAGE, stage);

    /// <summary>
    /// The caller decides what a missing key reads as: PMRGameManager passes 0 to compare a first
    /// clear, and -1 to tell a locked next stage from an open one with 0 stars.
    /// </summary>
    public static int GetStar(int stage, int absent) => PreferenceStore.GetInt(StarKey(stage), absent);

    /// <summary>
    /// Stage 12 turns "PMR_Is_Clear_Stage_{0}" into "PMR_Is_Clear_Stage_12", whatever the device's
    /// language.
    /// </summary>
    private static string Key(string format, int stage) => string.Format(CultureInfo.InvariantCulture, format, stage);
}
