namespace Brothwick.Synth.Envelopes;

/// <summary>
/// Attack, decay, sustain, release. The attack is an S-curve and never zero, so no note starts with
/// a click; the decay falls toward the sustain with the given time constant; the release runs to
/// silence in exactly its time.
/// </summary>
public sealed class Adsr
{
    private const double ShortestAttack = 0.001;

    public Adsr(double attack, double decay, double sustain, double release)
    {
        if (attack < ShortestAttack)
            throw new ArgumentOutOfRangeException(nameof(attack), attack, "attacks shorter than a millisecond click");
        if (decay <= 0 || release <= 0 || sustain is < 0 or > 1)
            throw new ArgumentOutOfRangeException(nameof(sustain), "decay and release must be positive, sustain within 0..1");
        Attack = attack;
        Decay = decay;
        Sustain = sustain;
        Release = release;
    }

    public double Attack { get; }

    public double Decay { get; }

    public double Sustain { get; }

    public double Release { get; }

    /// <summary>A struck sound: quick rise, then an exponential fall with no sustain.</summary>
    public static Adsr Strike(double attack, double decay) => new(attack, decay, 0, 0.01);

    /// <summary>The level at a time after the note's start; the key is held for <paramref name="gate"/> seconds.</summary>
    public double At(double time, double gate = double.PositiveInfinity)
    {
        if (time < 0)
            return 0;
        if (time < gate)
            return Held(time);
        var released = (time - gate) / Release;
        return released >= 1 ? 0 : Held(gate) * Math.Pow(1 - released, 3);
    }

    private double Held(double time)
    {
        if (time < Attack)
            return 0.5 - 0.5 * Math.Cos(Math.PI * time / Attack);
        return Sustain + (1 - Sustain) * Math.Exp(-(time - Attack) / Decay);
    }
}
