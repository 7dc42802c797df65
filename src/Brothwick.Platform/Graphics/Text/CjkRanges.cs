namespace Brothwick.Platform.Graphics.Text;

/// <summary>Which characters are Chinese, Japanese or Korean, and how they may break lines.</summary>
internal static class CjkRanges
{
    // Characters that may not start a line: closing marks, small kana, the long vowel mark.
    private const string NoBreakBefore =
        ")]}>,.:;!?%、。，．：；！？）」』】〕〉》〟ー・…ゝゞ々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ～〜";

    // Characters that may not end a line: opening marks.
    private const string NoBreakAfter = "([{<（「『【〔〈《〝";

    public static bool IsKana(int c) => c is >= 0x3040 and <= 0x30FF or >= 0x31F0 and <= 0x31FF or >= 0xFF66 and <= 0xFF9F;

    public static bool IsHangul(int c) =>
        c is >= 0xAC00 and <= 0xD7AF or >= 0x1100 and <= 0x11FF or >= 0x3130 and <= 0x318F or >= 0xA960 and <= 0xA97F;

    public static bool IsHan(int c) =>
        c is >= 0x4E00 and <= 0x9FFF or >= 0x3400 and <= 0x4DBF or >= 0xF900 and <= 0xFAFF or >= 0x20000 and <= 0x3FFFF;

    /// <summary>True for the characters between which a line may break without a space.</summary>
    public static bool IsWide(int c) =>
        IsKana(c) || IsHangul(c) || IsHan(c) || c is >= 0x3000 and <= 0x303F or >= 0xFF00 and <= 0xFF65;

    public static bool MayBreakBetween(int before, int after)
    {
        if (!IsWide(before) && !IsWide(after))
            return false;
        return !IsListed(NoBreakBefore, after) && !IsListed(NoBreakAfter, before);
    }

    private static bool IsListed(string list, int c) => c <= 0xFFFF && list.Contains((char)c);
}
