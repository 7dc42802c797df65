namespace Brothwick.Synth.Sequencing;

/// <summary>A scale degree sounding from a beat for a number of beats.</summary>
public readonly record struct Note(double Beat, double Beats, int Degree);
