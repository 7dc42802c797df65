using Brothwick.Synth.Filters;
using Brothwick.Synth.Oscillators;

namespace Brothwick.Synth.Instruments;

/// <summary>A shaker or a brush: a short band of high noise with a gentle swell, never a sharp hiss.</summary>
public sealed class Shaker
{
    private readonly double _low;
    private readonly double _high;
    private readonly double _seconds;
    private readonly Noise _noise;

    public Shaker(double low = 3500, double high = 8000, double seconds = 0.09, ulong seed = 23)
    {
        _low = low;
        _high = high;
        _seconds = seconds;
        _noise = new Noise(seed);
    }

    public Sound Strike(double velocity)
    {
        var envelope = Adsr.Strike(_seconds * 0.12, _seconds * 0.25);
        var below = new HighPass(_low, 2);
        var above = new LowPass(_high, 2);
        return _noise.Render(_seconds, t => envelope.At(t)).Apply(x => above.Process(below.Process(x))).Scale(velocity);
    }
}
