namespace Brothwick.Synth.Instruments;

/// <summary>Something that plays a pitched note.</summary>
public interface IInstrument
{
    /// <summary>One note held for <paramref name="gate"/> seconds; the sound carries its own tail.</summary>
    Sound Play(double frequency, double gate, double velocity);
}
