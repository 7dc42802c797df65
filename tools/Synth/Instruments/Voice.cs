using Brothwick.Synth.Filters;
using Brothwick.Synth.Oscillators;

namespace Brothwick.Synth.Instruments;

/// <summary>
/// Oscillators through a low-pass under an envelope. With several slightly detuned oscillators and
/// a slow envelope it is a pad; with one and a quick envelope, a bass or a soft chord stab.
/// </summary>
public sealed class Voice : IInstrument
{
    private const double VibratoRate = 4.6;

    private readonly Wave _wave;
    private readonly Adsr _envelope;
    private readonly double _cutoff;
    private readonly int _unison;
    private readonly double _detuneCents;
    private readonly double _vibratoCents;
    private readonly Noise _noise;

    public Voice(Wave wave, Adsr envelope, double cutoff, int unison = 1, double detuneCents = 0,
        double vibratoCents = 0, ulong seed = 1)
    {
        _wave = wave;
        _envelope = envelope;
        _cutoff = cutoff;
        _unison = unison;
        _detuneCents = detuneCents;
        _vibratoCents = vibratoCents;
        _noise = new Noise(seed);
    }

    public Sound Play(double frequency, double gate, double velocity)
    {
        var oscillators = Enumerable.Range(0, _unison).Select(_ => new Oscillator(_wave, _noise.Unit())).ToArray();
        var ratios = Enumerable.Range(0, _unison).Select(Spread).ToArray();
        var filter = new LowPass(_cutoff * (0.75 + 0.25 * velocity), 2);
        var vibratoPhase = _noise.Unit();
        return Sound.Generate(gate + _envelope.Release, t =>
        {
            var wobble = Pitch.Cents(_vibratoCents * Math.Sin(2 * Math.PI * (VibratoRate * t + vibratoPhase)));
            var sum = 0.0;
            for (var i = 0; i < oscillators.Length; i++)
                sum += oscillators[i].Next(frequency * ratios[i] * wobble);
            return filter.Process(sum / _unison) * _envelope.At(t, gate) * velocity;
        });
    }

    /// <summary>Unison voices spread evenly across the detune, the middle one in tune.</summary>
    private double Spread(int index)
    {
        if (_unison == 1)
            return 1;
        var position = index / (double)(_unison - 1) * 2 - 1;
        return Pitch.Cents(position * _detuneCents);
    }
}
