using System.Globalization;

namespace Brothwick.Synth.Mastering;

/// <summary>One line per written file: how long, how loud at its peak, how big.</summary>
public static class Report
{
    public static string Line(Clip clip, byte[] wav)
    {
        var samples = (wav.Length - WavWriter.HeaderBytes) / 2;
        var peak = PeakOf(wav);
        return string.Create(CultureInfo.InvariantCulture,
            $"{clip.RelativePath,-28} {Timebase.Seconds(samples),7:0.000} s  peak {Decibels.FromGain(peak),6:0.00} dBFS  {wav.Length / 1024.0,8:0.0} KiB");
    }

    public static string Total(long bytes) =>
        string.Create(CultureInfo.InvariantCulture, $"total {bytes / (1024.0 * 1024.0):0.00} MiB");

    /// <summary>The peak read back from the written bytes, not from the doubles before rounding.</summary>
    public static double PeakOf(byte[] wav)
    {
        var peak = 0;
        for (var i = WavWriter.HeaderBytes; i + 1 < wav.Length; i += 2)
            peak = Math.Max(peak, Math.Abs((int)BitConverter.ToInt16(wav, i)));
        return peak / (double)short.MaxValue;
    }
}
