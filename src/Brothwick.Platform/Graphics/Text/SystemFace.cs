using SkiaSharp;

namespace Brothwick.Platform.Graphics.Text;

/// <summary>
/// A system typeface with what it takes to set it beside the round lettering: how tall its
/// characters are and where their middle sits, measured once on a typical character.
/// </summary>
internal sealed class SystemFace
{
    public const float ReferenceSize = 100;

    // Full-width characters measured for CJK faces; a face with none of them is set by its cap height.
    private static readonly int[] WideSamples = ['国', '한', 'あ', 'ア'];

    private readonly SKFont font;
    private readonly Dictionary<int, SystemGlyph> glyphs = [];

    public SystemFace(SKTypeface typeface)
    {
        font = new SKFont(typeface, ReferenceSize) { Subpixel = true, LinearMetrics = true };
        var sample = WideSamples.FirstOrDefault(font.ContainsGlyph);
        IsWide = sample != 0;
        (InkHeight, InkMiddle) = IsWide ? MeasureInk(sample) : MeasureCaps();
    }

    /// <summary>True for a CJK face, whose characters are sized to sit among capitals.</summary>
    public bool IsWide { get; }

    /// <summary>Height of the sample's ink at the reference size.</summary>
    public float InkHeight { get; }

    /// <summary>Middle of the sample's ink at the reference size, y down from the baseline.</summary>
    public float InkMiddle { get; }

    public SystemGlyph Glyph(int codepoint)
    {
        if (glyphs.TryGetValue(codepoint, out var known))
            return known;
        var id = font.GetGlyph(codepoint);
        var outline = font.GetGlyphPath(id) ?? new SKPath();
        var glyph = new SystemGlyph(outline, font.MeasureText([id]));
        glyphs.Add(codepoint, glyph);
        return glyph;
    }

    private (float Height, float Middle) MeasureInk(int codepoint)
    {
        var bounds = Glyph(codepoint).Bounds;
        return (bounds.Height, bounds.MidY);
    }

    private (float Height, float Middle) MeasureCaps()
    {
        var capHeight = font.Metrics.CapHeight > 0 ? font.Metrics.CapHeight : 0.7f * ReferenceSize;
        return (capHeight, -capHeight / 2);
    }
}
