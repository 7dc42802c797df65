/*
 * Pins down the text forms in which PreferenceUtility stores dates, flags, base 2 numbers and
 * tables. A date becomes a 64-bit number, with the ticks in the low 62 bits and the kind in the
 * top two, and is saved as decimal text. Most tests write raw text through PreferenceStore or call
 * a converter directly, then check both the value and what damaged text falls back to.
 */
using Brothwick.Game.Foundation.Data;
using Brothwick.Platform.Storage;

namespace Brothwick.Tests.Foundation;

public class PreferenceUtilityTests : ProfileFixture
{
    [Fact]
    public void The_64_bit_form_of_a_utc_date_sets_bit_62()
    {
        var date = new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

        Assert.Equal(630822816000000000, date.Ticks);
        // The ticks plus 2^62: 630822816000000000 + 4611686018427387904.
        Assert.Equal(5242508834427387904, PreferenceUtility.ToDateForm(date));
        Assert.True(PreferenceUtility.TryFromDateForm(5242508834427387904, out var back));
        Assert.Equal(date, back);
        Assert.Equal(DateTimeKind.Utc, back.Kind);
    }

    [Fact]
    public void A_local_date_is_stored_as_its_utc_instant_with_bit_63_and_reads_back_as_the_same_instant()
    {
        var local = new DateTime(2000, 1, 1, 16, 32, 0, DateTimeKind.Local);

        var form = PreferenceUtility.ToDateForm(local);

        Assert.True(form < 0);
        // The mask keeps the low 62 bits, which hold the UTC ticks; the sign comes from bit 63,
        // the mark of a local date.
        Assert.Equal(local.ToUniversalTime().Ticks, form & ((1L << 62) - 1));
        PreferenceUtility.Save("date", local);
        Assert.Equal(form.ToString(System.Globalization.CultureInfo.InvariantCulture), PreferenceStore.GetString("date"));
        var back = PreferenceUtility.Load("date", DateTime.MinValue);
        Assert.Equal(local, back);
        Assert.Equal(DateTimeKind.Local, back.Kind);
    }

    /// <summary>
    /// The fourth text overflows 64 bits. The last is 2^62 - 1: its kind bits are both 0, so it
    /// parses as a number, but its ticks lie beyond DateTime.MaxValue.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("12.5")]
    [InlineData("99999999999999999999")]
    [InlineData("4611686018427387903")] // an unspecified date past the last tick
    public void A_damaged_date_text_reads_as_absent(string text)
    {
        var fallback = new DateTime(2001, 2, 3);
        PreferenceStore.SetString("date", text);

        Assert.Equal(fallback, PreferenceUtility.Load("date", fallback));
    }

    [Theory]
    [InlineData(true, "IS_MUTE_KEY")]
    [InlineData(false, "")]
    public void A_flag_is_stored_as_the_key_itself_or_the_empty_text(bool value, string stored)
    {
        PreferenceUtility.Save("IS_MUTE_KEY", value);

        Assert.Equal(stored, PreferenceStore.GetString("IS_MUTE_KEY"));
        // The fallback is the opposite value, so a load that ignored the stored text would fail.
        Assert.Equal(value, PreferenceUtility.Load("IS_MUTE_KEY", !value));
    }

    [Fact]
    public void Any_non_empty_flag_text_reads_as_true() => Assert.True(Load("x", "anything"));

    /// <summary>
    /// Leading zeros are accepted up to 64 digits. With all 64 digits used, the first is the sign
    /// bit, so 64 ones read as -1.
    /// </summary>
    [Theory]
    [InlineData("0", 0L)]
    [InlineData("101", 5L)]
    [InlineData("0000000000000000000000000000000000000000000000000000000000000101", 5L)]
    [InlineData("1111111111111111111111111111111111111111111111111111111111111111", -1L)]
    [InlineData("100100011000001001000100000001001000111111001000100000000000000", 5242508834427387904L)]
    public void Base_2_text_reads_as_two_s_complement(string text, long value)
    {
        Assert.True(PreferenceUtility.TryParseBase2Text(text, out var read));
        Assert.Equal(value, read);
    }

    /// <summary>
    /// Signs, spaces and other digits are refused rather than skipped, and so is a text too long
    /// for 64 bits.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("102")]
    [InlineData(" 101")]
    [InlineData("-101")]
    [InlineData("11111111111111111111111111111111111111111111111111111111111111111")]
    public void Anything_but_1_to_64_base_2_digits_does_not_parse(string text) =>
        Assert.False(PreferenceUtility.TryParseBase2Text(text, out _));

    [Theory]
    [InlineData(5L, "101")]
    [InlineData(5242508834427387904L, "100100011000001001000100000001001000111111001000100000000000000")]
    public void Base_2_text_has_no_leading_zeros(long value, string text) =>
        Assert.Equal(text, PreferenceUtility.ToBase2Text(value));

    [Fact]
    public void A_damaged_table_text_loads_as_a_new_empty_table()
    {
        PreferenceStore.SetString("table", "AAEAAAD/////AQAAAAAAAAAEAQAAAA==");

        var table = PreferenceUtility.LoadDict<int, bool>("table");

        Assert.Empty(table);
        table[1] = true;
        // Each load of unreadable text gives its own table, so entries added to one do not turn up
        // in another.
        Assert.NotSame(table, PreferenceUtility.LoadDict<int, bool>("table"));
    }

    /// <summary>
    /// Stores the raw text and loads it with false as the fallback, so true can only come from the
    /// text.
    /// </summary>
    private static bool Load(string key, string stored)
    {
        PreferenceStore.SetString(key, stored);
        return PreferenceUtility.Load(key, false);
    }
}
