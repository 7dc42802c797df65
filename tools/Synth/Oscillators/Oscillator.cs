namespace Brothwick.Synth.Oscillators;

/// <summary>A phase accumulator, so the frequency may glide from sample to sample without jumps.</summary>
public sealed class Oscillator
{
    private const double Hardness = 3.0;
    private static readonly double HardnessScale = 1 / Math.Tanh(Hardness);

    private readonly Wave _wave;
    private double _phase;

    public Oscillator(Wave wave, double phase = 0)
    {
        _wave = wave;
        _phase = phase - Math.Floor(phase);
    }

    /// <summary>One tone with frequency and level both given as functions of time.</summary>
    public static Sound Render(Wave wave, double seconds, Func<double, double> frequency, Func<double, double> level)
    {
        var oscillator = new Oscillator(wave);
        return Sound.Generate(seconds, t => oscillator.Next(frequency(t)) * level(t));
    }

    /// <summary>The current value, then a step forward at the given frequency.</summary>
    public double Next(double frequency)
    {
        var value = Shape(_wave, _phase);
        _phase += frequency / Timebase.SampleRate;
        _phase -= Math.Floor(_phase);
        return value;
    }

    /// <summary>Every shape starts at zero and rises, so a note never begins with a step.</summary>
    public static double Shape(Wave wave, double phase) => wave switch
    {
        Wave.Sine => Math.Sin(2 * Math.PI * phase),
        Wave.Triangle => Triangle(phase),
        Wave.SoftSquare => Math.Tanh(Hardness * Math.Sin(2 * Math.PI * phase)) * HardnessScale,
        _ => throw new ArgumentOutOfRangeException(nameof(wave), wave, "unknown wave"),
    };

    private static double Triangle(double phase)
    {
        var shifted = phase + 0.75;
        return 4 * Math.Abs(shifted - Math.Floor(shifted) - 0.5) - 1;
    }
}
