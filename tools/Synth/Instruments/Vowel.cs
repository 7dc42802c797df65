namespace Brothwick.Synth.Instruments;

/// <summary>
/// A soft sung vowel: harmonics of one phase, each weighted by how near it falls to three
/// formants, so the colour stays a vowel while the pitch slides.
/// </summary>
public sealed class Vowel
{
    private const int Harmonics = 16;

    private readonly double[] _formants;
    private double _phase;

    public Vowel(params double[] formants) => _formants = formants;

    public double Next(double frequency)
    {
        var sum = 0.0;
        for (var k = 1; k <= Harmonics && k * frequency < Timebase.Ceiling; k++)
            sum += Weight(k * frequency) / Math.Pow(k, 0.6) * Math.Sin(2 * Math.PI * k * _phase);
        _phase += frequency / Timebase.SampleRate;
        _phase -= Math.Floor(_phase);
        return sum;
    }

    /// <summary>Each formant is a gentle resonance; the later ones are quieter.</summary>
    private double Weight(double hertz)
    {
        var weight = 0.08;
        for (var i = 0; i < _formants.Length; i++)
        {
            var width = 120 + 60 * i;
            var distance = (hertz - _formants[i]) / width;
            weight += Math.Pow(0.55, i) / (1 + distance * distance);
        }
        return weight;
    }
}
