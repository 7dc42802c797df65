namespace Brothwick.Platform.Graphics.Text;

/// <summary>The glyph table as it is written on disk.</summary>
internal sealed class StrokeFontFile
{
    public float CapHeight { get; set; }
    public float XHeight { get; set; }
    public float Ascender { get; set; }
    public float Descender { get; set; }
    public float DigitAdvance { get; set; }
    public Dictionary<string, float> Kerning { get; set; } = [];
    public Dictionary<string, StrokeGlyphEntry> Glyphs { get; set; } = [];
}
