namespace Brothwick.Synth.Filters;

/// <summary>What a one-pole low-pass takes away, stage after stage; at a few hertz it removes DC.</summary>
public sealed class HighPass
{
    private readonly LowPass[] _stages;

    public HighPass(double cutoff, int stages = 1)
    {
        _stages = new LowPass[stages];
        for (var i = 0; i < stages; i++)
            _stages[i] = new LowPass(cutoff);
    }

    public double Cutoff
    {
        set
        {
            foreach (var stage in _stages)
                stage.Cutoff = value;
        }
    }

    public double Process(double input)
    {
        foreach (var stage in _stages)
            input -= stage.Process(input);
        return input;
    }
}
