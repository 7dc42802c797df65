namespace Brothwick.Synth.Filters;

/// <summary>
/// Cascaded one-pole smoothers: each stage rolls off 6 dB an octave, soft and free of ringing.
/// The cutoff may move while it runs, for sweeps.
/// </summary>
public sealed class LowPass
{
    private readonly double[] _stages;
    private double _coefficient;

    public LowPass(double cutoff, int stages = 1)
    {
        _stages = new double[stages];
        Cutoff = cutoff;
    }

    public double Cutoff
    {
        set => _coefficient = 1 - Math.Exp(-2 * Math.PI * Math.Clamp(value, 1, Timebase.Ceiling) / Timebase.SampleRate);
    }

    public double Process(double input)
    {
        for (var i = 0; i < _stages.Length; i++)
        {
            _stages[i] += _coefficient * (input - _stages[i]);
            input = _stages[i];
        }
        return input;
    }
}
