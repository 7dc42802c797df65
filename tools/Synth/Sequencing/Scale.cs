namespace Brothwick.Synth.Sequencing;

/// <summary>A five-note scale as semitones above its root. Neither has a semitone step, so nothing clashes.</summary>
public sealed class Scale
{
    /// <summary>The bright folk scale: 1 2 4 5 6, like a major scale without its third and seventh.</summary>
    public static readonly Scale Yo = new("yo", 0, 2, 5, 7, 9);

    /// <summary>The folk-song scale: 1 b3 4 5 b7, minor-sounding and open.</summary>
    public static readonly Scale Minyo = new("minyo", 0, 3, 5, 7, 10);

    private readonly int[] _steps;

    public Scale(string name, params int[] steps)
    {
        Name = name;
        _steps = steps;
    }

    public string Name { get; }

    public int Count => _steps.Length;

    public int Step(int index) => _steps[index];
}
