namespace Brothwick.Synth.Instruments;

/// <summary>
/// Struck things as a handful of decaying sine modes: wood has few, quick ones; bells and coins
/// have high, inharmonic ones that ring on.
/// </summary>
public sealed class Modal : IInstrument
{
    private readonly IReadOnlyList<Partial> _partials;
    private readonly double _attack;
    private readonly double _seconds;

    public Modal(IReadOnlyList<Partial> partials, double attack, double seconds)
    {
        _partials = partials;
        _attack = attack;
        _seconds = seconds;
    }

    public static Modal Bell(double seconds) => new(
        [new(1, 1, seconds * 0.3), new(2.76, 0.32, seconds * 0.12), new(5.4, 0.12, seconds * 0.05), new(8.93, 0.05, seconds * 0.025)],
        0.002, seconds);

    public static Modal MusicBox(double seconds) => new(
        [new(1, 1, seconds * 0.25), new(3.0, 0.18, seconds * 0.08), new(6.2, 0.06, seconds * 0.03)],
        0.002, seconds);

    public static Modal Marimba(double seconds) => new(
        [new(1, 1, seconds * 0.22), new(3.93, 0.22, seconds * 0.05), new(9.2, 0.05, seconds * 0.015)],
        0.003, seconds);

    public static Modal Wood(double seconds) => new(
        [new(1, 1, seconds * 0.18), new(2.57, 0.45, seconds * 0.1), new(4.9, 0.2, seconds * 0.06)],
        0.001, seconds);

    /// <summary>The note rings for the instrument's own time; the gate does not damp a struck thing.</summary>
    public Sound Play(double frequency, double gate, double velocity) => Strike(frequency, velocity);

    public Sound Strike(double frequency, double velocity)
    {
        var attack = new Adsr(_attack, double.MaxValue, 1, _seconds * 0.2);
        var gate = _seconds * 0.8;
        return Sound.Generate(_seconds, t => Ring(frequency, t) * attack.At(t, gate) * velocity);
    }

    private double Ring(double frequency, double time)
    {
        var sum = 0.0;
        foreach (var partial in _partials)
        {
            var hertz = frequency * partial.Ratio;
            if (hertz < Timebase.Ceiling)
                sum += partial.Level * Math.Sin(2 * Math.PI * hertz * time) * Math.Exp(-time / partial.Decay);
        }
        return sum;
    }
}
