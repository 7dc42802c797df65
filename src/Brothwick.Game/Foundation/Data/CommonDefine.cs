/*
 * Wraps named preference keys in typed getter and setter pairs: PerStage puts a number into a key
 * template, and GetFlag and SetFlag carry booleans as integers. Each getter supplies the value
 * that holds while its key is absent, so a new profile needs no set-up. The setters pass on what
 * they are given without a range check or a comparison with the old value; such rules belong to
 * the callers. The skin trial methods of this class keep their records through the two trial
 * string pairs.
 */
using Brothwick.Platform.Storage;

namespace Brothwick.Game.Foundation.Data;

/// <summary>
/// Game-wide constants and the progress keys. Progress is read from and written to the store on
/// every access, with no cache and no flush of its own: it reaches the disk with the next flush.
/// </summary>
public static partial class CommonDefine
{
    /// <summary>
    /// The last stage GetTotalClearedStage looks at, so one count makes 272 store reads and ignores
    /// clear flags of higher numbers.
    /// </summary>
    public const int TotalStage = 272;
    public const int TotalStageHard = 213;
    public const int MaxStageGetSkinHard = 213;
    public const int CylinderSkinWater = 16;
    public const int MaxCylinderSkinTrial = 11;
    public const int MaxNoodleSkinTrial = 12;
    public const int StageUnlockHardMode = 100;
    public const int StageUnlockPenmaruMode = 15;

    /// <summary>
    /// Saved progress is found by these exact strings, odd spellings included; changing one makes
    /// existing profiles fall back to the default for that item.
    /// </summary>
    private const string ClearStageKey = "Is_Clear_Stage_{0}";
    private const string UnlockedStageKey = "Unlocked_stage";
    private const string UnlockedStageHardKey = "Unlocked_stage_Hard";
    private const string ShowHintKey = "show_hint_for_stage{0}";
    private const string GameModeKey = "Key_current_game_mode";
    private const string CylinderTrialKey = "Key_curren_cylinder_trial";
    private const string NoodleTrialKey = "Key_current_noodle_trial";
    private const string RewardIndexKey = "Key_Current_Reward_Index";
    private const string NewModeHardKey = "Key_Show_New_Text";
    private const string NextHardSkinKey = "Key_Next_Hard_Skin";
    private const string PopupHardKey = "popup_unlock_hard_mode";
    private const string NewPenmaruKey = "Key_Show_New_Text_Penmaru";
    private const string PopupPenmaruKey = "popup_unlock_penmaru_mode";
    private const string RunAnimationKey = "Run_anim_for_{0}";
    private const string TimesGameOverKey = "Time_GameOver_Stage_{0}";

    /// <summary>
    /// The key holds the stage number but no game mode, so calls for the same number share one flag
    /// whatever mode is being played.
    /// </summary>
    public static bool IsClearStage(int stage) => GetFlag(PerStage(ClearStageKey, stage), false);

    public static void SetClearStage(int stage, bool cleared) => SetFlag(PerStage(ClearStageKey, stage), cleared);

    /// <summary>How many normal stages are cleared.</summary>
    public static int GetTotalClearedStage() => Enumerable.Range(1, TotalStage).Count(IsClearStage);

    /// <summary>
    /// Falls back to 1, so the first stage is open on an empty store.
    /// </summary>
    public static int GetUnlockedStage() => PreferenceStore.GetInt(UnlockedStageKey, 1);

    /// <summary>
    /// Overwrites without comparing: storing 5 over 12 lowers the progress to 5.
    /// </summary>
    public static void SetUnlockedStage(int stage) => PreferenceStore.SetInt(UnlockedStageKey, stage);

    public static int GetUnlockedStageHard() => PreferenceStore.GetInt(UnlockedStageHardKey, 1);

    public static void SetUnlockedStageHard(int stage) => PreferenceStore.SetInt(UnlockedStageHardKey, stage);

    public static bool IsShowHintForStage(int stage) => GetFlag(PerStage(ShowHintKey, stage), false);

    public static void SetIsShowHintForStage(int stage, bool show) => SetFlag(PerStage(ShowHintKey, stage), show);

    /// <summary>
    /// The cast is unchecked and GameMode has no member for 2, so a stored 2 would come back as a
    /// value without a name.
    /// </summary>
    public static GameMode GetCurrentGameMode() => (GameMode)PreferenceStore.GetInt(GameModeKey, (int)GameMode.Normal);

    /// <summary>
    /// The number is what persists, so renumbering GameMode would change the meaning of saved
    /// choices.
    /// </summary>
    public static void SetCurrentGameMode(GameMode mode) => PreferenceStore.SetInt(GameModeKey, (int)mode);

    /// <summary>The running cylinder skin trial's record; empty when none runs.</summary>
    public static string GetCurrentCylinderTrial() => PreferenceStore.GetString(CylinderTrialKey, "");

    /// <summary>
    /// An empty string ends the record; EndTrialIfDue returns early on it.
    /// </summary>
    public static void SetCurrentCylinderTrial(string record) => PreferenceStore.SetString(CylinderTrialKey, record);

    /// <summary>The running noodle skin trial's record; empty when none runs.</summary>
    public static string GetCurrentNoodleTrial() => PreferenceStore.GetString(NoodleTrialKey, "");

    public static void SetCurrentNoodleTrial(string record) => PreferenceStore.SetString(NoodleTrialKey, record);

    public static int GetCurrentRewardIndex() => PreferenceStore.GetInt(RewardIndexKey, 1);

    public static void SetCurrentRewardIndex(int index) => PreferenceStore.SetInt(RewardIndexKey, index);

    /// <summary>
    /// True until a caller stores false, so the notice counts as unseen on a new profile; the other
    /// ShouldShow flags work the same way.
    /// </summary>
    public static bool ShouldShowNewModeHard() => GetFlag(NewModeHardKey, true);

    public static void SetShouldShowNewModeHard(bool show) => SetFlag(NewModeHardKey, show);

    public static int GetNextHardSkin() => PreferenceStore.GetInt(NextHardSkinKey, 1);

    public static void SetNextHardSkin(int index) => PreferenceStore.SetInt(NextHardSkinKey, index);

    public static bool ShouldShowPopupUnlockHardMode() => GetFlag(PopupHardKey, true);

    public static void SetShouldShowPopupUnlockHardMode(bool show) => SetFlag(PopupHardKey, show);

    public static bool ShouldShowNewPenmaru() => GetFlag(NewPenmaruKey, true);

    public static void SetShouldShowNewPenmaru(bool show) => SetFlag(NewPenmaruKey, show);

    public static bool ShouldShowPopupUnlockPenmaru() => GetFlag(PopupPenmaruKey, true);

    public static void SetShouldShowPopupUnlockPenmaru(bool show) => SetFlag(PopupPenmaruKey, show);

    /// <summary>Whether the title plays the unlock animation of mode button 1 (hard) or 2 (drawing mode).</summary>
    public static bool ShouldRunAnimationFor(int button) => GetFlag(PerStage(RunAnimationKey, button), false);

    /// <summary>
    /// The opposite default to the ShouldShow flags: nothing is animated until a caller stores true
    /// here.
    /// </summary>
    public static void SetShouldRunAnimationFor(int button, bool run) => SetFlag(PerStage(RunAnimationKey, button), run);

    public static int GetTimesGameOver(int stage) => PreferenceStore.GetInt(PerStage(TimesGameOverKey, stage), 0);

    /// <summary>
    /// Stores the total as given; to count one more game over, a caller reads the old number and
    /// adds one.
    /// </summary>
    public static void SetTimesGameOver(int stage, int times) => PreferenceStore.SetInt(PerStage(TimesGameOverKey, stage), times);

    /// <summary>
    /// Stage 12 with the clear-stage template gives "Is_Clear_Stage_12"; the invariant culture
    /// keeps the key the same under any system language.
    /// </summary>
    private static string PerStage(string format, int number) => string.Format(System.Globalization.CultureInfo.InvariantCulture, format, number);

    // Flags are stored as 1 or 0; any non-zero value reads as true.
    private static bool GetFlag(string key, bool defaultValue) => PreferenceStore.GetInt(key, defaultValue ? 1 : 0) != 0;

    private static void SetFlag(string key, bool value) => PreferenceStore.SetInt(key, value ? 1 : 0);
}
