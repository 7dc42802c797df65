/*
 * Checks how UserData moves a player's profile between its in-memory cache, PreferenceStore and
 * the disk. Batch values such as coins stay in the cache until Save writes them together, while
 * the vibration flag and last-use skins go to the store on assignment and an ad time is flushed to
 * disk as well. Tests either plant raw entries in the store and read them through UserData, or
 * assign, save, call Restart and read again. Planted entries must go in before the first read or
 * assignment of their value, because the cached value wins from then on.
 */
using Brothwick.Game.Foundation.Data;
using Brothwick.Platform.Storage;

namespace Brothwick.Tests.Foundation;

public class UserDataTests : ProfileFixture
{
    /// <summary>
    /// The entries that Save writes as a group. The vibration flag, the last-use skins and the ad
    /// time are not among them, because their setters write to the store themselves.
    /// </summary>
    private static readonly string[] BatchKeys =
    [
        "PLAY_COUNT_KEY", "IS_MUTE_KEY", "TIME_OF_PUSHED_HOUSEAD_BUTTON_KEY", "HIGH_SCORE_KEY", "COIN_KEY",
        "ITEM_KEY", "ITEM_KEY_HARD", "SKIN_CYLINDER_KEY", "SKIN_CYLINDER_DICT_KEY", "SKIN_UDON_KEY", "SKIN_UDON_DICT_KEY",
    ];

    /// <summary>
    /// The batch entries that hold a serialized dictionary, a subset of BatchKeys.
    /// </summary>
    private static readonly string[] TableKeys =
        ["HIGH_SCORE_KEY", "ITEM_KEY", "ITEM_KEY_HARD", "SKIN_CYLINDER_DICT_KEY", "SKIN_UDON_DICT_KEY"];

    [Fact]
    public void A_fresh_store_gives_the_defaults()
    {
        Assert.Equal(0, UserData.Coin);
        Assert.False(UserData.IsMute);
        Assert.True(UserData.IsVibrate);
        Assert.Equal(1, UserData.SkinCylinder);
        Assert.Equal(1, UserData.SkinUdon);
        Assert.Equal(0, UserData.CountOwedSkinCylinder);
        Assert.Equal(0, UserData.CountOwedSkinUdon);
        Assert.False(UserData.IsOwedBigItem);
        Assert.False(UserData.IsOwedSlowItem);
        Assert.Equal(1, UserData.LastUseCylinder);
        Assert.Equal(1, UserData.LastUseUdon);
        Assert.Equal(0, UserData.HighScore);
        // long.MaxValue is the reading for "no ad time stored", so code that compares times must
        // treat it as a marker and not as a date.
        Assert.Equal(long.MaxValue, UserData.InteruptionTime);
        Assert.Equal(new DateTime(2000, 1, 1, 16, 32, 0, DateTimeKind.Local), UserData.TimeOfPushedHouseAdButton);
    }

    [Fact]
    public void The_first_save_writes_the_eleven_batch_values_and_reaches_the_disk()
    {
        UserData.Save();

        // Both sides are sorted, so the order of writing does not matter, but a missing or an
        // extra key fails the test.
        Assert.Equal(BatchKeys.Order(), Disk.Saved.Keys.Order());
        // Nothing was put in these tables, yet each is written as text of 344 characters, so an
        // empty table is stored and not skipped.
        foreach (var key in TableKeys)
            Assert.Equal(344, Disk.Saved[key].TextValue.Length);
        Assert.Equal(PreferenceKind.Int, Disk.Saved["COIN_KEY"].Kind);
        Assert.Equal("", Disk.Saved["IS_MUTE_KEY"].TextValue);
    }

    [Theory]
    [InlineData(true, "IS_MUTE_KEY")]
    [InlineData(false, "")]
    public void The_mute_flag_is_saved_as_flag_text(bool mute, string stored)
    {
        // A true flag is stored as the name of its own key, not as a number or "true". The
        // "absent" fallback below would show up if Save had written no entry.
        UserData.IsMute = mute;
        UserData.Save();
        Restart();

        Assert.Equal(stored, PreferenceStore.GetString("IS_MUTE_KEY", "absent"));
        Assert.Equal(mute, UserData.IsMute);
    }

    [Fact]
    public void A_saved_profile_survives_a_restart_and_unsaved_changes_do_not_except_the_direct_ones()
    {
        UserData.Coin = 250;
        UserData.SetOwedSkinCylinder(4);
        UserData.IsOwedBigItem = true;
        UserData.Save();
        // This change lives only in the cache. The later ad time flushes the store to disk, but
        // the store still holds 250, so 999 is lost just like the 1000 assigned after the flush.
        UserData.Coin = 999;
        UserData.IsVibrate = false;
        UserData.LastUseCylinder = 3;
        UserData.InteruptionTime = PreferenceUtility.ToDateForm(new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        UserData.Coin = 1000;

        Restart();

        Assert.Equal(250, UserData.Coin);
        Assert.True(UserData.IsOwedSkinCylinder(4));
        Assert.True(UserData.IsOwedBigItem);
        // The ad time's flush carried the vibration flag and last-use skin written before it.
        Assert.False(UserData.IsVibrate);
        Assert.Equal(3, UserData.LastUseCylinder);
        Assert.NotEqual(long.MaxValue, UserData.InteruptionTime);
    }

    [Theory]
    [InlineData(int.MinValue, 0)]
    [InlineData(-1, 0)]
    [InlineData(1234, 1234)]
    public void A_stored_balance_below_zero_reads_as_none(int stored, int read)
    {
        // The value is planted in the store, so the clamp under test is the one on reading: -1
        // gives 0 and 1234 passes unchanged.
        PreferenceStore.SetInt("COIN_KEY", stored);
        Assert.Equal(read, UserData.Coin);
    }

    [Theory]
    [InlineData(100, 1000, 1100)]
    [InlineData(int.MaxValue - 10, 1000, int.MaxValue)]
    [InlineData(int.MaxValue, 1, int.MaxValue)]
    public void Coins_added_to_a_huge_balance_hold_at_the_top_instead_of_wrapping_below_zero(int start, int added, int after)
    {
        // The second case starts at 2147483637, where adding 1000 in plain int arithmetic would
        // wrap to -2147482659. The balance must stop at int.MaxValue instead.
        UserData.Coin = start;
        UserData.AddCoins(added);
        Assert.Equal(after, UserData.Coin);
    }

    [Fact]
    public void The_vibration_flag_goes_to_the_store_at_once_without_a_flush()
    {
        // The count of disk writes is taken first, so the last assert can tell a store write from
        // a flush.
        var writes = Disk.SaveCount;

        UserData.IsVibrate = false;

        Assert.Equal("", PreferenceStore.GetString("IS_VIBRATE_KEY", "absent"));
        Assert.Equal(writes, Disk.SaveCount);
    }

    /// <summary>
    /// Each row pairs an assignment with its read. They are lambdas so that UserData is touched
    /// only inside the test, after the stored entries have been planted.
    /// </summary>
    public static TheoryData<string, Action, Func<object>, object> AssignBeforeRead => new()
    {
        { "coins", () => UserData.Coin = 77, () => UserData.Coin, 77 },
        { "cylinder skin", () => UserData.SkinCylinder = 9, () => UserData.SkinCylinder, 9 },
        { "mute", () => UserData.IsMute = true, () => UserData.IsMute, true },
        { "play count", () => UserData.PlayCount = 3, () => UserData.PlayCount, 3 },
    };

    [Theory]
    [MemberData(nameof(AssignBeforeRead))]
    public void A_value_assigned_before_its_first_read_is_kept_over_the_stored_entry(string value, Action assign, Func<object> read, object assigned)
    {
        // Each planted entry differs from the value its row assigns, for example 5 coins against
        // 77, so a late load from the store would be noticed.
        PreferenceStore.SetInt("COIN_KEY", 5);
        PreferenceStore.SetInt("SKIN_CYLINDER_KEY", 2);
        PreferenceStore.SetString("IS_MUTE_KEY", "");
        PreferenceStore.SetInt("PLAY_COUNT_KEY", 8);

        assign();
        // The label only tells the cases apart in the test results, and this is its one use in the
        // body.
        Assert.NotNull(value);

        // The first read shows that loading did not overwrite the assignment. The read after Save
        // and Restart shows that the assigned value, not the old entry, was written.
        Assert.Equal(assigned, read());
        UserData.Save();
        Restart();
        Assert.Equal(assigned, read());
    }

    [Fact]
    public void A_table_assigned_before_its_first_read_is_kept_over_the_stored_table()
    {
        PreferenceUtility.SaveDict("SKIN_UDON_DICT_KEY", new Dictionary<int, bool> { [2] = true });

        // The assigned table replaces the stored one as a whole. If the two were merged, skin 2
        // would still count as owned below.
        UserData.SkinUdonDict = new Dictionary<int, bool> { [5] = true };

        Assert.True(UserData.IsOwedSkinUdon(5));
        Assert.False(UserData.IsOwedSkinUdon(2));
    }

    /// <summary>
    /// Penmaru has no table of its own: it shares the one for Hard.
    /// </summary>
    [Theory]
    [InlineData(CommonDefine.GameMode.Normal, "ITEM_KEY")]
    [InlineData(CommonDefine.GameMode.Hard, "ITEM_KEY_HARD")]
    [InlineData(CommonDefine.GameMode.Penmaru, "ITEM_KEY_HARD")]
    public void Items_go_to_the_table_of_the_current_mode(CommonDefine.GameMode mode, string key)
    {
        CommonDefine.SetCurrentGameMode(mode);
        CurrentStage.Source = () => 37;

        UserData.IsOwedBigItem = true;
        UserData.Save();

        var other = key == "ITEM_KEY" ? "ITEM_KEY_HARD" : "ITEM_KEY";
        // The stage number is the key inside the table, so the item is found under 37 and the
        // switch to stage 38 finds none.
        Assert.Equal(new Item { IsOwedBigItem = true }, PreferenceUtility.LoadDict<int, Item>(key)[37]);
        Assert.Empty(PreferenceUtility.LoadDict<int, Item>(other));
        CurrentStage.Source = () => 38;
        Assert.False(UserData.IsOwedBigItem);
    }

    [Fact]
    public void Setting_one_item_keeps_the_other()
    {
        // Both items of a stage share one table entry, so a setter must change its own flag and
        // carry the other over. The steps check this in both directions.
        UserData.IsOwedBigItem = true;
        UserData.IsOwedSlowItem = true;
        UserData.IsOwedBigItem = false;

        Assert.True(UserData.IsOwedSlowItem);
        UserData.IsOwedBigItem = true;
        UserData.IsOwedSlowItem = false;
        Assert.True(UserData.IsOwedBigItem);
    }

    [Fact]
    public void Only_owned_skins_are_counted()
    {
        // Skin 3 has an entry whose value is false. Counting entries would give 3, while counting
        // owned skins gives 2.
        PreferenceUtility.SaveDict("SKIN_CYLINDER_DICT_KEY", new Dictionary<int, bool> { [2] = true, [3] = false, [4] = true });

        Assert.Equal(2, UserData.CountOwedSkinCylinder);
        Assert.False(UserData.IsOwedSkinCylinder(3));
    }

    /// <summary>
    /// Cylinder ids are kept up to 18 and udon ids up to 12; anything above that or below 1 falls
    /// back to skin 1. The last-use entries fall back in the same way, as with 40 and 13.
    /// </summary>
    [Theory]
    [InlineData("SKIN_CYLINDER_KEY", 18, 18)]
    [InlineData("SKIN_CYLINDER_KEY", 19, 1)]
    [InlineData("SKIN_CYLINDER_KEY", 0, 1)]
    [InlineData("SKIN_UDON_KEY", 12, 12)]
    [InlineData("SKIN_UDON_KEY", 13, 1)]
    [InlineData("SKIN_UDON_KEY", -4, 1)]
    [InlineData("Last_use_cylinder", 40, 1)]
    [InlineData("Last_use_udon", 13, 1)]
    [InlineData("Last_use_udon", 7, 7)]
    public void A_stored_skin_id_out_of_range_reads_as_skin_1(string key, int stored, int read)
    {
        PreferenceStore.SetInt(key, stored);

        var value = key switch
        {
            "SKIN_CYLINDER_KEY" => UserData.SkinCylinder,
            "SKIN_UDON_KEY" => UserData.SkinUdon,
            "Last_use_cylinder" => UserData.LastUseCylinder,
            _ => UserData.LastUseUdon,
        };
        Assert.Equal(read, value);
    }

    [Fact]
    public void Damaged_stored_tables_and_dates_read_as_absent()
    {
        PreferenceStore.SetString("SKIN_CYLINDER_DICT_KEY", "garbage");
        // This is a well-formed table of the wrong type: flags stored where Item values are
        // expected. It must read as empty, just like text that cannot be decoded.
        PreferenceStore.SetString("ITEM_KEY", PreferenceUtility.Serialize(new Dictionary<int, bool> { [1] = true }));
        PreferenceStore.SetString("TIME_OF_PUSHED_HOUSEAD_BUTTON_KEY", "soon");

        Assert.Equal(0, UserData.CountOwedSkinCylinder);
        Assert.Empty(UserData.ItemDict);
        Assert.Equal(new DateTime(2000, 1, 1, 16, 32, 0, DateTimeKind.Local), UserData.TimeOfPushedHouseAdButton);
    }

    [Fact]
    public void Events_report_each_assignment()
    {
        var coins = new List<int>();
        var skins = new List<int>();
        void OnCoin(int c) => coins.Add(c);
        void OnSkin(int s) => skins.Add(s);
        UserData.OnCoinChange += OnCoin;
        UserData.OnSkinCylinderChange += OnSkin;
        try
        {
            UserData.Coin = 10;
            // Assigning the same amount again still raises the event, so listeners must cope with
            // a repeat that changes nothing.
            UserData.Coin = 10;
            UserData.SkinCylinder = 3;
        }
        finally
        {
            // The events are static, so a handler left attached would go on receiving changes made
            // by later tests.
            UserData.OnCoinChange -= OnCoin;
            UserData.OnSkinCylinderChange -= OnSkin;
        }

        Assert.Equal([10, 10], coins);
        Assert.Equal([3], skins);
    }

    [Fact]
    public void A_delete_all_does_not_reload_the_cache_so_the_next_save_writes_it_back()
    {
        UserData.Coin = 40;
        UserData.Save();

        // This empties the store but leaves the 40 coins in the cache, and the next Save puts them
        // back. Clearing a profile therefore takes more than DeleteAll.
        PreferenceStore.DeleteAll();
        UserData.Save();

        Assert.Equal(40, Disk.Saved["COIN_KEY"].IntValue);
    }

    [Theory]
    [InlineData(-10, false)]
    [InlineData(0, true)]
    [InlineData(10, true)]
    public void An_ad_time_never_moves_back_and_a_written_one_reaches_the_disk_at_once(int secondsFromStored, bool written)
    {
        var stored = PreferenceUtility.ToDateForm(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc));
        UserData.InteruptionTime = stored;
        // DateTime rejects a negative seconds argument, so 10 is added and then taken off again.
        // For -10 this builds 12:00:00 and steps back to 11:59:50; for 10 it builds 12:00:20 and
        // gives 12:00:10.
        var next = PreferenceUtility.ToDateForm(new DateTime(2026, 3, 1, 12, 0, secondsFromStored + 10, DateTimeKind.Utc).AddSeconds(-10));

        UserData.InteruptionTime = next;

        var expected = written ? next : stored;
        Assert.Equal(expected, UserData.InteruptionTime);
        // Save is not called here, so the value on disk shows that the setter flushed by itself.
        Assert.Equal(PreferenceUtility.ToBase2Text(expected), Disk.Saved["INTERUPTION_TIME"].TextValue);
        Assert.Equal(63, Disk.Saved["INTERUPTION_TIME"].TextValue.Length);
    }

    [Theory]
    [InlineData("")]
    [InlineData("10120")]
    [InlineData("abc")]
    [InlineData("1111111111111111111111111111111111111111111111111111111111111111111")]
    public void A_malformed_ad_time_reads_as_none(string text)
    {
        // The cases include a digit outside base 2, letters and an overlong run of ones. Each must
        // give the "none" marker instead of an exception.
        PreferenceStore.SetString("INTERUPTION_TIME", text);

        Assert.Equal(long.MaxValue, UserData.InteruptionTime);
    }
}
