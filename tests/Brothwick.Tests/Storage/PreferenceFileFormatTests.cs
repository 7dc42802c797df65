/*
 * Checks that PreferenceFileFormat gives back what it encoded and refuses damaged or foreign
 * input. The fact tests share Sample: one decodes its encoding unchanged, the other two spoil the
 * encoded bytes first, by cutting or by flipping a bit. The theory skips Encode and feeds
 * TryDecode hand-written text.
 */
using Brothwick.Platform.Storage;

namespace Brothwick.Tests.Storage;

public class PreferenceFileFormatTests
{
    /// <summary>
    /// Tabs, line breaks and backslashes would upset a layout that separates fields by them. The
    /// NaN entry needs an equality in PreferenceValue that counts NaN equal to itself.
    /// </summary>
    private static readonly Dictionary<string, PreferenceValue> Sample = new()
    {
        ["COIN_KEY"] = PreferenceValue.Int(-1234),
        ["volume"] = PreferenceValue.Float(0.1f),
        ["odd\tkey\nwith\\breaks"] = PreferenceValue.Text("line one\nline two\r\ttab \\ back"),
        ["empty"] = PreferenceValue.Text(""),
        ["名前"] = PreferenceValue.Text("麺を筒に入れてください"),
        ["nan"] = PreferenceValue.Float(float.NaN),
    };

    [Fact]
    public void Entries_round_trip_exactly()
    {
        Assert.True(PreferenceFileFormat.TryDecode(PreferenceFileFormat.Encode(Sample), out var read));

        Assert.Equal(Sample.Count, read.Count);
        foreach (var (key, value) in Sample)
            Assert.Equal(value, read[key]);
    }

    [Fact]
    public void Every_cut_short_file_is_refused()
    {
        var bytes = PreferenceFileFormat.Encode(Sample);

        // Stops one byte short of the full length, since the whole file must decode.
        for (var length = 0; length < bytes.Length; length++)
            Assert.False(PreferenceFileFormat.TryDecode(bytes.AsSpan(0, length), out _), $"cut at {length}");
    }

    [Fact]
    public void Every_flipped_bit_is_refused()
    {
        var bytes = PreferenceFileFormat.Encode(Sample);

        for (var i = 0; i < bytes.Length; i++)
        {
            for (var bit = 0; bit < 8; bit++)
            {
                var damaged = (byte[])bytes.Clone();
                damaged[i] ^= (byte)(1 << bit);
                Assert.False(PreferenceFileFormat.TryDecode(damaged, out _), $"byte {i} bit {bit}");
            }
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("\n\n\n")]
    [InlineData("brothwick-preferences\t1\nsha256\t0000\n")]
    public void Junk_is_refused(string text) =>
        Assert.False(PreferenceFileFormat.TryDecode(System.Text.Encoding.UTF8.GetBytes(text), out _));
}
