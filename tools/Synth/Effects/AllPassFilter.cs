namespace Brothwick.Synth.Effects;

/// <summary>Smears echoes in time without colouring them, so the tail sounds like a room, not a flutter.</summary>
public sealed class AllPassFilter
{
    private readonly double[] _line;
    private readonly double _gain;
    private int _index;

    public AllPassFilter(double seconds, double gain)
    {
        _line = new double[Math.Max(1, Timebase.Samples(seconds))];
        _gain = gain;
    }

    public double Process(double input)
    {
        var delayed = _line[_index];
        var fed = input + delayed * _gain;
        _line[_index] = fed;
        _index = (_index + 1) % _line.Length;
        return delayed - fed * _gain;
    }
}
