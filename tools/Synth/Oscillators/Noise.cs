namespace Brothwick.Synth.Oscillators;

/// <summary>Seeded white noise and chance: the same seed gives the same run, byte for byte.</summary>
public sealed class Noise
{
    private ulong _state;

    public Noise(ulong seed) => _state = seed;

    /// <summary>Uniform in [-1, 1).</summary>
    public double Next() => Unit() * 2 - 1;

    /// <summary>Uniform in [0, 1).</summary>
    public double Unit() => (NextBits() >> 11) * (1.0 / (1UL << 53));

    public double Between(double min, double max) => min + (max - min) * Unit();

    public int Below(int count) => (int)(Unit() * count);

    /// <summary>A burst of white noise shaped by a level over time.</summary>
    public Sound Render(double seconds, Func<double, double> level) => Sound.Generate(seconds, t => Next() * level(t));

    private ulong NextBits()
    {
        var z = _state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
