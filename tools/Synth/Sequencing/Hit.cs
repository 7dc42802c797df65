namespace Brothwick.Synth.Sequencing;

/// <summary>A drum stroke on a beat at a strength.</summary>
public readonly record struct Hit(double Beat, double Velocity);
