using Brothwick.Synth.Filters;

namespace Brothwick.Synth.Effects;

/// <summary>
/// A delay fed back through a low-pass: repeats that grow darker and quieter, like an old tape echo.
/// Short ones in parallel make the strands of the echo's room. Returns only the repeats.
/// </summary>
public sealed class FeedbackDelay
{
    private readonly double[] _line;
    private readonly double _feedback;
    private readonly LowPass _tone;
    private int _index;

    public FeedbackDelay(double seconds, double feedback, double toneCutoff)
    {
        if (feedback is < 0 or >= 1)
            throw new ArgumentOutOfRangeException(nameof(feedback), feedback, "feedback must stay below one");
        _line = new double[Math.Max(1, Timebase.Samples(seconds))];
        _feedback = feedback;
        _tone = new LowPass(toneCutoff);
    }

    /// <summary>A delay whose repeats fall by 60 dB over the given time.</summary>
    public static FeedbackDelay Decaying(double seconds, double decaySeconds, double toneCutoff) =>
        new(seconds, Math.Pow(10, -3 * seconds / decaySeconds), toneCutoff);

    public double Process(double input)
    {
        var delayed = _line[_index];
        _line[_index] = input + _tone.Process(delayed) * _feedback;
        _index = (_index + 1) % _line.Length;
        return delayed;
    }
}
