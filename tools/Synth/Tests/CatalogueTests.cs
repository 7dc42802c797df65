/*
 * Checks the finished WAV bytes of the whole catalogue: names, folders, lengths, peaks, silent
 * ends, total size and repeatability. xUnit builds one RenderedCatalogue and passes it to the test
 * class for each case, so the costly encoding is shared; only the repeatability test encodes
 * again. The Lengths table serves twice, as limits for the length test and as the list of names
 * the catalogue must match.
 */
using Brothwick.Synth.Mastering;

namespace Brothwick.Synth.Tests;

/// <summary>Every clip rendered once, shared by the tests below.</summary>
public sealed class RenderedCatalogue
{
    /// <summary>
    /// Filled once when the fixture is built. The tests share these arrays, so they must only read
    /// them.
    /// </summary>
    public IReadOnlyList<(Clip Clip, byte[] Wav)> Files { get; } = Catalogue.Encode();

    /// <summary>
    /// Single throws when a name is absent or appears twice, so either mistake fails the length
    /// test too.
    /// </summary>
    public byte[] Wav(string name) => Files.Single(f => f.Clip.Name == name).Wav;
}

public class CatalogueTests(RenderedCatalogue rendered) : IClassFixture<RenderedCatalogue>
{
    /// <summary>The clip names the game plays, and how long each may be, in seconds.</summary>
    public static TheoryData<string, double, double> Lengths => new()
    {
        { "bgm_title", 32, 40 }, { "bgm_game_1", 30, 40 }, { "bgm_game_2", 30, 40 }, { "bgm_game_3", 30, 40 },
        { "bgm_result", 12, 16 }, { "bgm_draw", 29.9, 30.1 },
        { "se_tap", 0.06, 0.06 }, { "se_drag", 0.12, 0.12 }, { "se_catch", 0.4, 0.4 }, { "se_clear", 1.6, 1.6 },
        { "se_lose", 0.9, 0.9 }, { "se_coin", 0.35, 0.35 }, { "se_coins_many", 1.2, 1.2 }, { "se_pop", 0.2, 0.2 },
        { "se_cut", 0.25, 0.25 }, { "se_bounce", 0.4, 0.4 }, { "se_boom", 0.7, 0.7 }, { "se_whoosh", 0.35, 0.35 },
        { "se_switch", 0.15, 0.15 }, { "se_splash", 0.5, 0.5 }, { "se_spin", 0.05, 0.05 }, { "se_gacha", 1.2, 1.2 },
        { "se_unlock", 1.0, 1.0 }, { "se_pencil", 0.6, 0.6 }, { "se_star", 0.3, 0.3 }, { "se_hit", 0.12, 0.12 },
        { "se_pause", 0.25, 0.25 }, { "se_resume", 0.25, 0.25 }, { "se_countdown", 0.08, 0.08 },
    };

    [Theory]
    [MemberData(nameof(Lengths))]
    public void Each_clip_lasts_as_long_as_asked(string name, double shortest, double longest)
    {
        var seconds = Timebase.Seconds(Samples(rendered.Wav(name)).Length);
        // The slack of half a millisecond, about 11 samples, absorbs rounding to whole samples
        // when both limits are equal.
        Assert.InRange(seconds, shortest - 0.0005, longest + 0.0005);
    }

    [Fact]
    public void The_catalogue_holds_exactly_the_clips_the_game_plays()
    {
        var expected = Lengths.Select(row => (string)row[0]).Order();
        // Both lists are sorted, so the order of the catalogue is free, but a missing, extra or
        // repeated name fails.
        Assert.Equal(expected, rendered.Files.Select(f => f.Clip.Name).Order());
        Assert.All(rendered.Files, f => Assert.Equal(f.Clip.Name.StartsWith("bgm_") ? "BGM" : "SE", f.Clip.Folder));
    }

    [Fact]
    public void Every_clip_peaks_at_or_below_minus_one_dbfs_and_is_plainly_audible()
    {
        // The lower limit of -15 dB is a gain of about 0.18, which catches clips that came out
        // nearly silent.
        Assert.All(rendered.Files, f => Assert.InRange(Decibels.FromGain(Report.PeakOf(f.Wav)), -15, -1));
    }

    [Fact]
    public void Every_clip_starts_and_ends_in_silence_without_dc()
    {
        Assert.All(rendered.Files, f =>
        {
            var samples = Samples(f.Wav);
            Assert.Equal(0, samples[0]);
            Assert.Equal(0, samples[^1]);
            // Dividing by short.MaxValue turns the mean into a fraction of full scale; 0.001 is
            // about 33 steps of a 16-bit sample.
            Assert.InRange(samples.Average(s => (double)s) / short.MaxValue, -0.001, 0.001);
        });
    }

    [Fact]
    public void All_audio_together_stays_under_12_mb()
    {
        // Headers count towards the total. At 44,100 bytes a second the limit allows roughly 272
        // seconds of sound.
        Assert.True(rendered.Files.Sum(f => (long)f.Wav.Length) < 12_000_000);
    }

    [Fact]
    public void A_second_run_writes_the_same_bytes()
    {
        var again = Catalogue.Encode();
        // Clips are paired by position, so a changed order fails as surely as changed bytes; the
        // clip's name is the failure message.
        Assert.All(rendered.Files.Zip(again), pair => Assert.True(pair.First.Wav.AsSpan().SequenceEqual(pair.Second.Wav), pair.First.Clip.Name));
    }

    private static short[] Samples(byte[] wav)
    {
        var samples = new short[(wav.Length - WavWriter.HeaderBytes) / 2];
        // BlockCopy counts in bytes, not elements, hence the doubled length.
        Buffer.BlockCopy(wav, WavWriter.HeaderBytes, samples, 0, samples.Length * 2);
        return samples;
    }
}
