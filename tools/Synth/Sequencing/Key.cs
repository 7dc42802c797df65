namespace Brothwick.Synth.Sequencing;

/// <summary>A scale on a root note. Degrees count scale notes from the root: 5 is the octave, -1 the note below the root.</summary>
public sealed class Key
{
    public Key(Scale scale, int root)
    {
        Scale = scale;
        Root = root;
    }

    public Scale Scale { get; }

    /// <summary>The root as a MIDI note number.</summary>
    public int Root { get; }

    public int Midi(int degree)
    {
        var octave = (int)Math.Floor(degree / (double)Scale.Count);
        var step = degree - octave * Scale.Count;
        return Root + 12 * octave + Scale.Step(step);
    }

    public double Hz(int degree) => Pitch.Hz(Midi(degree));

    public Key Octave(int shift) => new(Scale, Root + 12 * shift);
}
