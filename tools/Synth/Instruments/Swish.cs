using Brothwick.Synth.Filters;
using Brothwick.Synth.Oscillators;

namespace Brothwick.Synth.Instruments;

/// <summary>Noise through a moving band: swishes, whooshes, scratches and splashes.</summary>
public static class Swish
{
    /// <param name="low">High-pass cutoff over time: the bottom of the band.</param>
    /// <param name="high">Low-pass cutoff over time: the top of the band.</param>
    public static Sound Render(double seconds, Func<double, double> low, Func<double, double> high,
        Func<double, double> level, ulong seed)
    {
        var noise = new Noise(seed);
        var below = new HighPass(low(0), 2);
        var above = new LowPass(high(0), 3);
        return Sound.Generate(seconds, t =>
        {
            below.Cutoff = low(t);
            above.Cutoff = high(t);
            return above.Process(below.Process(noise.Next())) * level(t);
        });
    }
}
