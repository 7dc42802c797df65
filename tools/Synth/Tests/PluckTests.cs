/*
 * Judges plucked strings by their rendered samples alone: pitch through autocorrelation, then mean
 * level and decay. Fixed seeds are passed to the plucks under test.
 */
using Brothwick.Synth.Instruments;

namespace Brothwick.Synth.Tests;

public class PluckTests
{
    [Theory]
    [InlineData(110.0)]
    [InlineData(392.0)]
    [InlineData(880.0)]
    [InlineData(1318.5)]
    public void A_plucked_string_sounds_in_tune(double frequency)
    {
        var pluck = new Pluck(ring: 2, tone: 3000, pick: 0.2, release: 0.1, seed: 5);
        var note = pluck.Play(frequency, 1.0, 1);

        // Skips the first 0.2 s, where the attack lies, and measures the half second after it,
        // well inside the 1 s note.
        var heard = MeasuredFrequency(note.Samples.AsSpan(Timebase.Samples(0.2), Timebase.Samples(0.5)), frequency);

        // The difference is in cents, hundredths of a semitone; 5 cents at 880 Hz is about 2.5 Hz.
        Assert.InRange(1200 * Math.Log2(heard / frequency), -5, 5);
    }

    [Fact]
    public void A_pluck_has_no_dc_and_dies_away()
    {
        var note = new Pluck(ring: 0.5, tone: 2000, pick: 0.3, release: 0.1, seed: 6).Play(220, 1.5, 1);

        Assert.InRange(note.Samples.Average(), -0.002, 0.002);
        Assert.True(note.Samples[^100..].Max(Math.Abs) < note.Peak() * 0.001);
    }

    /// <summary>The lag of the strongest autocorrelation near the expected period, refined between samples.</summary>
    private static double MeasuredFrequency(ReadOnlySpan<double> samples, double expected)
    {
        // At 110 Hz the period is about 200.5 samples and lags 160 to 251 are searched. Staying
        // well below two periods keeps the octave below from winning.
        var period = Timebase.SampleRate / expected;
        var low = (int)(period * 0.8);
        var high = (int)(period * 1.25) + 1;
        var scores = new double[high + 2];
        // One extra lag is scored on each side, so the best lag has both neighbours for the
        // refinement below.
        for (var lag = low - 1; lag <= high + 1; lag++)
            for (var i = 0; i + lag < samples.Length; i++)
                scores[lag] += samples[i] * samples[i + lag];
        var best = low;
        for (var lag = low; lag <= high; lag++)
            if (scores[lag] > scores[best])
                best = lag;
        var (a, b, c) = (scores[best - 1], scores[best], scores[best + 1]);
        // Takes the top of a parabola through the three scores: 8, 10 and 9 move the lag by +0.17.
        // Without this, 1318.5 Hz, a period of 16.7 samples, would be read as 17, about 28 cents
        // off.
        var refined = best + 0.5 * (a - c) / (a - 2 * b + c);
        return Timebase.SampleRate / refined;
    }
}
