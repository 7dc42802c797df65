namespace Brothwick.Synth.Oscillators;

public enum Wave
{
    Sine,
    Triangle,

    /// <summary>A square with rounded edges: warm like a square, without its buzz.</summary>
    SoftSquare,
}
