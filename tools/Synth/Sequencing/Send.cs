namespace Brothwick.Synth.Sequencing;

/// <summary>How loud a part is in the mix, and how much of it goes to the echo and to the delay.</summary>
public readonly record struct Send(double Level, double Echo = 0, double Delay = 0);
