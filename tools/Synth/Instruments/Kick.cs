using Brothwick.Synth.Filters;
using Brothwick.Synth.Oscillators;

namespace Brothwick.Synth.Instruments;

/// <summary>A soft kick: a sine that drops quickly to a low thump, with a muffled touch of noise on top.</summary>
public sealed class Kick
{
    private const double Seconds = 0.32;

    private readonly double _low;
    private readonly Noise _noise;

    public Kick(double low = 50, ulong seed = 11)
    {
        _low = low;
        _noise = new Noise(seed);
    }

    public Sound Strike(double velocity)
    {
        var body = new Adsr(0.003, 0.09, 0, 0.01);
        var thump = Oscillator.Render(Wave.Sine, Seconds, t => _low + _low * 1.6 * Math.Exp(-t / 0.03), t => body.At(t));
        var filter = new LowPass(900, 2);
        var touch = new Adsr(0.002, 0.012, 0, 0.01);
        var felt = _noise.Render(Seconds, t => touch.At(t)).Apply(filter.Process);
        thump.Mix(felt, 0, 0.25);
        return thump.Scale(velocity);
    }
}
