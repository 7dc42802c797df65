using Brothwick.Synth.Filters;

namespace Brothwick.Synth.Mastering;

/// <summary>The last touches before writing: no DC, no clicks at the ends, and a safe peak.</summary>
public static class Master
{
    /// <summary>Kept just under the asked peak, because rounding to 16 bits may add half a step.</summary>
    private const double RoundingRoom = 0.999;

    public static Sound RemoveDc(Sound sound) => sound.Apply(new HighPass(15).Process);

    /// <summary>Raised-cosine fades over the first and last samples, so neither end starts or stops with a step.</summary>
    public static Sound FadeEnds(Sound sound, double fadeIn, double fadeOut)
    {
        var inLength = Math.Min(Timebase.Samples(fadeIn), sound.Length);
        var outLength = Math.Min(Timebase.Samples(fadeOut), sound.Length);
        for (var i = 0; i < inLength; i++)
            sound.Samples[i] *= Rise(i, inLength);
        for (var i = 0; i < outLength; i++)
            sound.Samples[sound.Length - 1 - i] *= Rise(i, outLength);
        return sound;
    }

    /// <summary>Scales the sound so its highest sample sits at the given level below full scale.</summary>
    public static Sound Normalise(Sound sound, double peakDecibels)
    {
        if (peakDecibels > 0)
            throw new ArgumentOutOfRangeException(nameof(peakDecibels), peakDecibels, "a peak above full scale clips");
        var peak = sound.Peak();
        if (peak <= 0 || double.IsNaN(peak))
            throw new InvalidOperationException("the sound is silent or broken; there is nothing to normalise");
        return sound.Scale(Decibels.ToGain(peakDecibels) * RoundingRoom / peak);
    }

    /// <summary>Zero at the very end sample, one after <paramref name="length"/> samples.</summary>
    private static double Rise(int index, int length) => 0.5 - 0.5 * Math.Cos(Math.PI * index / length);
}
