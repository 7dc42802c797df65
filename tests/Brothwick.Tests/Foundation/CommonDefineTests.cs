/*
 * Checks the progress flags, screen measures and skin trials that CommonDefine keeps on top of
 * PreferenceStore and UserData. The fixture's in-memory Disk shows what was really saved, as
 * opposed to only set in the store. A trial test starts a trial at a fixed time, calls
 * CheckExpiredSkinTrial with a chosen later time, then looks at the trial record and the selected
 * skin. Culture and screen values are static, so Dispose puts them back after each test.
 */
using System.Globalization;
using Brothwick.Game.Foundation.Data;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Storage;

namespace Brothwick.Tests.Foundation;

public class CommonDefineTests : ProfileFixture
{
    private static readonly DateTime TenOClock = new(2026, 5, 14, 10, 0, 0);
    /// <summary>
    /// Read when the test object is built, before a test can change the culture, so Dispose can
    /// restore it.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public override void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        Screen.Width = Screen.DesignWidth;
        Screen.Height = Screen.DesignHeight;
        Screen.DeviceModel = "Desktop";
        base.Dispose();
    }

    [Fact]
    public void A_fresh_store_gives_the_progress_defaults()
    {
        Assert.Equal(1, CommonDefine.GetUnlockedStage());
        Assert.Equal(1, CommonDefine.GetUnlockedStageHard());
        Assert.Equal(0, CommonDefine.GetTotalClearedStage());
        Assert.Equal(CommonDefine.GameMode.Normal, CommonDefine.GetCurrentGameMode());
        Assert.Equal(1, CommonDefine.GetCurrentRewardIndex());
        Assert.Equal(1, CommonDefine.GetNextHardSkin());
        Assert.True(CommonDefine.ShouldShowNewModeHard());
        Assert.True(CommonDefine.ShouldShowNewPenmaru());
        Assert.True(CommonDefine.ShouldShowPopupUnlockHardMode());
        Assert.True(CommonDefine.ShouldShowPopupUnlockPenmaru());
        Assert.False(CommonDefine.ShouldRunAnimationFor(1));
        Assert.False(CommonDefine.ShouldRunAnimationFor(2));
        Assert.Equal("", CommonDefine.GetCurrentCylinderTrial());
        Assert.Equal("", CommonDefine.GetCurrentNoodleTrial());
    }

    [Fact]
    public void Progress_is_written_to_the_store_at_once_as_1_or_0_without_a_flush()
    {
        CommonDefine.SetClearStage(12, true);
        CommonDefine.SetShouldShowNewModeHard(false);
        CommonDefine.SetCurrentGameMode(CommonDefine.GameMode.Penmaru);

        Assert.Equal(1, PreferenceStore.GetInt("Is_Clear_Stage_12"));
        // The fallback of -1 tells a written 0 from a missing key.
        Assert.Equal(0, PreferenceStore.GetInt("Key_Show_New_Text", -1));
        Assert.Equal(3, PreferenceStore.GetInt("Key_current_game_mode"));
        // The setters change the store only; nothing reaches the disk until something saves.
        Assert.Equal(0, Disk.SaveCount);
    }

    [Fact]
    public void Any_non_zero_flag_reads_true()
    {
        PreferenceStore.SetInt("Is_Clear_Stage_7", 2);
        PreferenceStore.SetInt("Is_Clear_Stage_300", 1);

        Assert.True(CommonDefine.IsClearStage(7));
        // Stage 7 counts once although its flag is 2, and stage 300 is flagged but lies outside
        // the stages that are counted.
        Assert.Equal(1, CommonDefine.GetTotalClearedStage());
    }

    /// <summary>
    /// The scale is height over width, divided by the same ratio of the 750 by 1334 design. For
    /// 1080 by 2340 that is 2.1667 / 1.7787 = 1.2181, which counts as tall; 1080 by 1920 gives
    /// 1.7778 / 1.7787 = 0.9995, which does not.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0.9995f, false)]
    [InlineData(1080, 2340, 1.2181f, true)]
    [InlineData(750, 1334, 1f, false)]
    public void Device_scale_compares_the_screen_with_the_design_shape(int width, int height, float scale, bool tall)
    {
        Screen.Width = width;
        Screen.Height = height;

        Assert.Equal(scale, CommonDefine.GetDeviceScale(), 0.0001f);
        Assert.Equal(tall, CommonDefine.IsIPhoneX());
    }

    [Fact]
    public void The_design_screen_scales_exactly_1()
    {
        Screen.Width = 750;
        Screen.Height = 1334;

        Assert.Equal(1f, CommonDefine.GetDeviceScale());
    }

    [Theory]
    [InlineData("iPad8,1", true)]
    [InlineData("iPhone12,3", false)]
    [InlineData("Desktop", false)]
    public void A_tablet_is_told_by_its_model_text(string model, bool tablet)
    {
        Screen.DeviceModel = model;

        Assert.Equal(tablet, CommonDefine.IsIPad());
    }

    [Fact]
    public void Starting_a_trial_remembers_the_worn_skin_and_selects_the_trial_skin()
    {
        UserData.SkinCylinder = 3;

        CommonDefine.StartCylinderSkinTrial(5, TenOClock);

        Assert.Equal(5, UserData.SkinCylinder);
        Assert.Equal(3, UserData.LastUseCylinder);
        // The record holds the trial skin and the moment the trial ends, one day after its start.
        Assert.Equal(SkinTrialRecord.Format(5, TenOClock.AddDays(1)), CommonDefine.GetCurrentCylinderTrial());
    }

    /// <summary>
    /// The expiry moment itself already ends the trial, while one second earlier it still runs. The
    /// last row ends early because the player has chosen another skin, whatever the time.
    /// </summary>
    public static TheoryData<string, int, bool, bool> TrialChecks => new()
    {
        // culture, seconds after the start plus one day, trial skin still selected, trial ends
        { "", 0, true, true },
        { "en-US", 0, true, true },
        { "de-DE", 3600, true, true },
        { "ja-JP", -1, true, false },
        { "", 0, false, true },
    };

    [Theory]
    [MemberData(nameof(TrialChecks))]
    public void A_cylinder_trial_ends_at_its_expiry_and_gives_back_the_skin_worn_before(string culture, int secondsAfterExpiry, bool stillSelected, bool ends)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        UserData.SkinCylinder = 3;
        CommonDefine.StartCylinderSkinTrial(5, TenOClock);
        if (!stillSelected)
            UserData.SkinCylinder = 7;
        // Counted after the setup, so that only saves made by the expiry check show up below.
        var writes = Disk.SaveCount;

        CommonDefine.CheckExpiredSkinTrial(TenOClock.AddDays(1).AddSeconds(secondsAfterExpiry));

        Assert.Equal(ends, CommonDefine.GetCurrentCylinderTrial() == "");
        // A skin the player chose, 7, is left alone. Otherwise an ended trial gives back 3, and a
        // running one keeps 5.
        var expectedSkin = !stillSelected ? 7 : ends ? 3 : 5;
        Assert.Equal(expectedSkin, UserData.SkinCylinder);
        // Giving back the old skin saves once; dropping the record of a skin no longer selected,
        // or leaving a running trial alone, saves nothing.
        Assert.Equal(ends && stillSelected ? writes + 1 : writes, Disk.SaveCount);
    }

    [Fact]
    public void A_noodle_trial_one_second_before_its_expiry_stays()
    {
        CommonDefine.StartNoodleSkinTrial(8, TenOClock);

        CommonDefine.CheckExpiredSkinTrial(TenOClock.AddDays(1).AddSeconds(-1));

        Assert.NotEqual("", CommonDefine.GetCurrentNoodleTrial());
        Assert.Equal(8, UserData.SkinUdon);
    }

    [Fact]
    public void A_noodle_trial_ends_at_its_expiry()
    {
        UserData.SkinUdon = 2;
        CommonDefine.StartNoodleSkinTrial(8, TenOClock);

        CommonDefine.CheckExpiredSkinTrial(TenOClock.AddDays(1));

        Assert.Equal("", CommonDefine.GetCurrentNoodleTrial());
        Assert.Equal(2, UserData.SkinUdon);
        // The skin given back must also have reached the disk, not just the store.
        Assert.Equal(2, Disk.Saved["SKIN_UDON_KEY"].IntValue);
    }

    /// <summary>
    /// When the number reads as 5, the selected skin, a missing or unreadable date counts as
    /// expired and 3 comes back. When the number is unreadable or is not 5, the record goes but the
    /// selection stays.
    /// </summary>
    public static TheoryData<string, int> DamagedRecords => new()
    {
        // record, cylinder skin selected afterwards (5 was selected, 3 worn before)
        { "5;next tuesday", 3 },
        { "5;", 3 },
        { "5", 3 },
        { "five;05/05/2026 10:00:00", 5 },
        { "19;05/05/2026 10:00:00", 5 },
        { ";", 5 },
    };

    [Theory]
    [MemberData(nameof(DamagedRecords))]
    public void A_damaged_trial_record_ends_the_trial(string record, int selectedAfter)
    {
        UserData.SkinCylinder = 3;
        CommonDefine.StartCylinderSkinTrial(5, TenOClock);
        // Replaces only the record; the trial skin 5 stays selected and 3 stays remembered as the
        // skin worn before.
        CommonDefine.SetCurrentCylinderTrial(record);

        CommonDefine.CheckExpiredSkinTrial(TenOClock);

        Assert.Equal("", CommonDefine.GetCurrentCylinderTrial());
        Assert.Equal(selectedAfter, UserData.SkinCylinder);
    }

    /// <summary>
    /// The expiry falls on the 15th, so a month-first date read day-first would name a 15th month
    /// and fail. That would end the trial as damaged, 23 hours early, which is why the record must
    /// not depend on the current culture.
    /// </summary>
    [Fact]
    public void A_record_written_under_one_date_format_still_reads_under_the_neutral_one()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        CommonDefine.StartCylinderSkinTrial(5, TenOClock);
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-GB");

        CommonDefine.CheckExpiredSkinTrial(TenOClock.AddHours(1));

        Assert.NotEqual("", CommonDefine.GetCurrentCylinderTrial());
        Assert.Equal(TenOClock.AddDays(1), SkinTrialRecord.Parse(CommonDefine.GetCurrentCylinderTrial(), SkinRange.IsCylinderSkin).Expiry);
    }
}
