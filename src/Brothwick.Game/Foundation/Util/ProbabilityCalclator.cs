using System.Globalization;

namespace Brothwick.Game.Foundation.Util;

public static class ProbabilityCalclator
{
    /// <summary>True with the given chance in percent; as many decimals count as the number is written with.</summary>
    public static bool DetectFromPercent(float percent)
    {
        // Count decimals in the invariant form, so that a decimal comma culture counts them too.
        var text = percent.ToString(CultureInfo.InvariantCulture);
        var dot = text.IndexOf('.', 1);
        var digits = dot < 0 ? 0 : text.Length - dot - 1;
        if (text.Contains('E'))
            digits = 0;
        var scale = 1;
        for (var i = 0; i < digits; i++)
            scale *= 10;
        var r = GameRandom.Range(0, scale * 100);
        return r < (int)(percent * scale);
    }

    public static bool DetectFromPercent(int percent) => DetectFromPercent((float)percent);
}
