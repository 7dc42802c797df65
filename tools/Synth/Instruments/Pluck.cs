using Brothwick.Synth.Filters;
using Brothwick.Synth.Oscillators;

namespace Brothwick.Synth.Instruments;

/// <summary>
/// A plucked string: a burst of seeded noise circulating in a tuned delay line that loses a little
/// on every pass (Karplus–Strong). Dark tone and a long ring make a koto; bright tone, a pick near
/// the end and a short ring make a shamisen; very short rings make pencil-like ticks.
/// </summary>
public sealed class Pluck : IInstrument
{
    private const double Attack = 0.004;
    private const double Grit = 0.3;

    private readonly double _ring;
    private readonly double _tone;
    private readonly double _pick;
    private readonly double _release;
    private readonly Noise _noise;

    /// <param name="ring">Seconds for the string to fall by 60 dB.</param>
    /// <param name="tone">Cutoff of the pluck's burst in hertz: the brightness of the attack.</param>
    /// <param name="pick">Where along the string it is plucked, between 0 and 0.5; near zero is twangy.</param>
    /// <param name="release">How fast the string is damped once the note ends.</param>
    public Pluck(double ring, double tone, double pick, double release, ulong seed)
    {
        _ring = ring;
        _tone = tone;
        _pick = pick;
        _release = release;
        _noise = new Noise(seed);
    }

    public Sound Play(double frequency, double gate, double velocity)
    {
        var sound = new Sound(Timebase.Samples(gate + _release));
        var period = Timebase.SampleRate / frequency;
        var whole = (int)Math.Floor(period - 0.6);
        var line = Burst(whole, velocity);
        Circulate(sound, line, period - 0.5 - whole, LossPerPass(frequency));
        Shape(sound, gate, velocity);
        return sound;
    }

    private double LossPerPass(double frequency) => Math.Pow(0.001, 1 / (frequency * _ring));

    /// <summary>
    /// The string's starting shape: pulled aside at the pick point (a triangle), with a little seeded
    /// noise for the grain of a real pluck, smoothed, and without DC.
    /// </summary>
    private double[] Burst(int length, double velocity)
    {
        var burst = new double[length];
        for (var i = 0; i < length; i++)
            burst[i] = (1 - Grit) * Pulled(i / (double)length) + Grit * _noise.Next();
        Smooth(burst, _tone * (0.6 + 0.4 * velocity));
        Centre(burst);
        return burst;
    }

    private double Pulled(double position) =>
        position < _pick ? position / _pick : (1 - position) / (1 - _pick);

    private static void Smooth(double[] burst, double cutoff)
    {
        var filter = new LowPass(cutoff, 2);
        // A first turn round the ring only settles the filter, so the smoothed start joins the end.
        foreach (var sample in burst)
            filter.Process(sample);
        for (var i = 0; i < burst.Length; i++)
            burst[i] = filter.Process(burst[i]);
    }

    private static void Centre(double[] burst)
    {
        var mean = burst.Average();
        var energy = 0.0;
        for (var i = 0; i < burst.Length; i++)
        {
            burst[i] -= mean;
            energy += burst[i] * burst[i];
        }
        var rms = Math.Sqrt(energy / burst.Length);
        if (rms > 0)
            for (var i = 0; i < burst.Length; i++)
                burst[i] *= 0.5 / rms;
    }

    /// <summary>
    /// The loop: delay line, a two-point average (half a sample, and the string's loss of treble),
    /// then a first-order all-pass that tunes the leftover fraction of a sample.
    /// </summary>
    private static void Circulate(Sound sound, double[] line, double fraction, double loss)
    {
        var tuning = (1 - fraction) / (1 + fraction);
        // The filters start as if the string had already been going round, so the second pass has no step.
        var previous = line[^1];
        var allPassIn = 0.5 * (line[^1] + line[^2]);
        var allPassOut = allPassIn;
        var index = 0;
        for (var n = 0; n < sound.Length; n++)
        {
            var current = line[index];
            var averaged = 0.5 * (current + previous);
            previous = current;
            var tuned = tuning * averaged + allPassIn - tuning * allPassOut;
            allPassIn = averaged;
            allPassOut = tuned;
            line[index] = tuned * loss;
            index = (index + 1) % line.Length;
            sound.Samples[n] = current;
        }
    }

    private void Shape(Sound sound, double gate, double velocity)
    {
        var envelope = new Adsr(Attack, double.MaxValue, 1, _release);
        for (var n = 0; n < sound.Length; n++)
            sound.Samples[n] *= envelope.At(Timebase.Seconds(n), gate) * velocity;
    }
}
