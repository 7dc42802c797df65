using System.Text;
using SkiaSharp;

namespace Brothwick.Platform.Graphics.Text;

/// <summary>Finds the system typeface for characters the glyph table lacks, and keeps what it found.</summary>
internal sealed class SystemFonts
{
    private readonly Dictionary<(int Codepoint, string Language), SystemFace?> byCharacter = [];
    private readonly Dictionary<string, SystemFace> byTypeface = [];

    /// <summary>The face that draws this character, or null when no installed font has it.</summary>
    public SystemFace? Find(int codepoint, string language)
    {
        if (byCharacter.TryGetValue((codepoint, language), out var known))
            return known;
        var face = Match(codepoint, language);
        byCharacter.Add((codepoint, language), face);
        return face;
    }

    /// <summary>
    /// The language whose glyph forms suit the text: Han characters are drawn the Japanese way
    /// beside kana, the Korean way beside hangul, and the Simplified Chinese way otherwise.
    /// </summary>
    public static string LanguageOf(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (CjkRanges.IsKana(rune.Value))
                return "ja";
            if (CjkRanges.IsHangul(rune.Value))
                return "ko";
        }
        return "zh-Hans";
    }

    private SystemFace? Match(int codepoint, string language)
    {
        using var style = new SKFontStyle(SKFontStyleWeight.Bold, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        var typeface = SKFontManager.Default.MatchCharacter(null, style, [language], codepoint);
        if (typeface is null)
            return null;
        using (var probe = new SKFont(typeface))
        {
            if (!probe.ContainsGlyph(codepoint))
                return null;
        }
        var key = $"{typeface.FamilyName}|{typeface.FontWeight}|{typeface.FontSlant}|{typeface.FontWidth}";
        if (byTypeface.TryGetValue(key, out var face))
            return face;
        face = new SystemFace(typeface);
        byTypeface.Add(key, face);
        return face;
    }
}
