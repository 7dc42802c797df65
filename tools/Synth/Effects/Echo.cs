namespace Brothwick.Synth.Effects;

/// <summary>A small room: parallel short, damped feedback delays into a chain of all-passes. Returns only the tail.</summary>
public sealed class Echo
{
    private static readonly double[] CombSeconds = [0.0253, 0.0269, 0.0290, 0.0307, 0.0322, 0.0338];
    private static readonly double[] AllPassSeconds = [0.0126, 0.0100, 0.0077, 0.0051];

    /// <summary>Brings a held note's tail up to about the note's own loudness, so sends read as plain proportions.</summary>
    private const double Wet = 2.0;

    private readonly FeedbackDelay[] _combs;
    private readonly AllPassFilter[] _allPasses;

    /// <param name="size">Scales the room: 1 is a small wooden room, 1.5 a hall.</param>
    /// <param name="decaySeconds">Time for the tail to fall by 60 dB.</param>
    /// <param name="damping">Cutoff of each reflection; lower is softer.</param>
    public Echo(double size, double decaySeconds, double damping)
    {
        _combs = CombSeconds.Select(s => FeedbackDelay.Decaying(s * size, decaySeconds, damping)).ToArray();
        _allPasses = AllPassSeconds.Select(s => new AllPassFilter(s * size, 0.5)).ToArray();
    }

    public double Process(double input)
    {
        var sum = 0.0;
        foreach (var comb in _combs)
            sum += comb.Process(input);
        var output = sum * Wet / _combs.Length;
        foreach (var allPass in _allPasses)
            output = allPass.Process(output);
        return output;
    }
}
