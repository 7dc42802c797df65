namespace Brothwick.Synth.Core;

/// <summary>The one output rate: music and effects share it to keep the files small.</summary>
public static class Timebase
{
    public const int SampleRate = 22050;

    /// <summary>Highest frequency worth making: just under half the rate, so nothing folds back.</summary>
    public const double Ceiling = SampleRate * 0.45;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static double Seconds(int samples) => samples / (double)SampleRate;
}
