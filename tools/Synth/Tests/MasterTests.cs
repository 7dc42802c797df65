/*
 * Checks normalising and end fades on small hand-made sounds. The peak is read back from encoded
 * bytes, so the effect of 16-bit rounding is part of what is tested.
 */
using Brothwick.Synth.Mastering;

namespace Brothwick.Synth.Tests;

public class MasterTests
{
    /// <summary>A quiet sine, one louder than full scale, and a lone negative spike.</summary>
    public static TheoryData<double[]> Shapes => new()
    {
        Enumerable.Range(0, 2000).Select(i => 0.1 * Math.Sin(i * 0.07)).ToArray(),
        Enumerable.Range(0, 2000).Select(i => 3.0 * Math.Sin(i * 0.05)).ToArray(),
        Enumerable.Range(0, 2000).Select(i => i == 977 ? -0.7 : 0.001).ToArray(),
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Normalised_sound_peaks_at_minus_one_dbfs_once_written(double[] samples)
    {
        var sound = Master.Normalise(new Sound(samples), -1);

        var peak = Decibels.FromGain(Report.PeakOf(WavWriter.Encode(sound)));

        // The range is lopsided: a peak may fall 0.05 dB short, but may not pass -1 dB at all.
        Assert.InRange(peak, -1.05, -1.0);
    }

    [Fact]
    public void Silence_cannot_be_normalised()
    {
        // A sound whose peak is zero has no gain that could bring it to -1 dB, so an exception is
        // expected.
        Assert.Throws<InvalidOperationException>(() => Master.Normalise(new Sound(100), -1));
    }

    [Fact]
    public void Fades_take_both_ends_to_silence_and_leave_the_middle()
    {
        // The fades cover about 44 and 110 of the 1000 samples, so they do not meet and sample 500
        // is untouched.
        var sound = Master.FadeEnds(new Sound(Enumerable.Repeat(0.5, 1000).ToArray()), 0.002, 0.005);
        var fadeIn = Timebase.Samples(0.002);
        var fadeOut = Timebase.Samples(0.005);

        Assert.Equal(0, sound.Samples[0]);
        Assert.Equal(0, sound.Samples[^1]);
        Assert.Equal(0.5, sound.Samples[500]);
        Assert.Equal(0.5, sound.Samples[fadeIn]);
        // This is the last sample before the fade-out, as the fade covers the final fadeOut
        // samples.
        Assert.Equal(0.5, sound.Samples[^(fadeOut + 1)]);
        for (var i = 1; i < fadeIn; i++)
            Assert.True(sound.Samples[i] > sound.Samples[i - 1]);
    }
}
