using Brothwick.Synth.Effects;
using Brothwick.Synth.Filters;
using Brothwick.Synth.Oscillators;

namespace Brothwick.Synth.Sounds;

/// <summary>Little pieces that several effects share.</summary>
public static class Felt
{
    /// <summary>The felt of a strike: a few milliseconds of muffled noise.</summary>
    public static Sound Touch(double seconds, double cutoff, ulong seed)
    {
        var filter = new LowPass(cutoff, 2);
        var envelope = Adsr.Strike(0.001, seconds / 3);
        return new Noise(seed).Render(seconds * 4, t => envelope.At(t)).Apply(filter.Process);
    }

    /// <summary>A hollow, rising blip: the sound of something dropping into water or a cup.</summary>
    public static Sound Plop(double seconds, double from, double to, double rise)
    {
        var envelope = Adsr.Strike(0.004, seconds / 4);
        return Oscillator.Render(Wave.Sine, seconds, t => to + (from - to) * Math.Exp(-t / rise), t => envelope.At(t));
    }

    /// <summary>Ends a sound with a wash of room, keeping its length.</summary>
    public static Sound Room(Sound dry, double size, double decay, double wet)
    {
        var echo = new Echo(size, decay, 3500);
        return dry.Apply(x => x + echo.Process(x) * wet);
    }
}
