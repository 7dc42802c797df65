namespace Brothwick.Synth.Instruments;

/// <summary>One ringing mode of a struck thing: its pitch as a multiple of the note, its level, its decay time constant.</summary>
public readonly record struct Partial(double Ratio, double Level, double Decay);
