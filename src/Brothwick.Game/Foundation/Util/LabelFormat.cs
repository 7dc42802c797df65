namespace Brothwick.Game.Foundation.Util;

/// <summary>Fills a label text written in a scene as a format; a text that is no valid format stays as it is.</summary>
public static class LabelFormat
{
    public static string Fill(string format, params object[] values)
    {
        try
        {
            return string.Format(format, values);
        }
        catch (FormatException)
        {
            return format;
        }
    }
}
