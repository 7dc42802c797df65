using System.Text;
using SkiaSharp;

namespace Brothwick.Platform.Graphics.Text;

/// <summary>Turns characters into glyph boxes for one style: table glyphs first, system fonts for the rest.</summary>
internal sealed class GlyphSetter
{
    // CJK characters are set a little shorter than stroked capitals: their dense ink reads larger.
    private const float WideHeight = 0.9f;

    // Font outlines are thickened by this share of the Latin stroke so that both read as one weight.
    private const float Thickening = 0.15f;

    private readonly StrokeFont font;
    private readonly SystemFonts system;
    private readonly string language;
    private readonly float unit;

    public GlyphSetter(StrokeFont font, SystemFonts system, TextStyle style, string language)
    {
        this.font = font;
        this.system = system;
        this.language = language;
        Style = style;
        unit = style.Size / font.CapHeight;
        StrokeWidth = style.Weight * style.Size;
        FillBoldness = Thickening * StrokeWidth;
    }

    public TextStyle Style { get; }

    /// <summary>Width of the Latin strokes in design pixels.</summary>
    public float StrokeWidth { get; }

    /// <summary>Width of the stroke that thickens system-font outlines, in design pixels.</summary>
    public float FillBoldness { get; }

    /// <summary>Top of the Latin ascenders' ink, y down from the baseline.</summary>
    public float AscentInk => -font.Ascender * unit - StrokeWidth / 2;

    /// <summary>Bottom of the Latin descenders' ink below the baseline.</summary>
    public float DescentInk => font.Descender * unit + StrokeWidth / 2;

    public GlyphBox Set(int codepoint)
    {
        if (font.TryGetGlyph(codepoint, out var glyph))
            return SetStroke(glyph);
        var rune = new Rune(codepoint);
        if (Rune.IsWhiteSpace(rune) && font.TryGetGlyph(' ', out var space))
            return SetStroke(space) with { Codepoint = codepoint };
        var face = Rune.IsControl(rune) ? null : system.Find(codepoint, language);
        if (face is null)
            return new GlyphBox(codepoint, GlyphKind.Missing, null, 0, SKPoint.Empty, 0, SKRect.Empty);
        return SetFill(codepoint, face);
    }

    /// <summary>Kerning between two neighbours, in design pixels.</summary>
    public float Kern(GlyphBox left, GlyphBox right) =>
        left.Kind == GlyphKind.Stroke && right.Kind == GlyphKind.Stroke ? font.Kerning(left.Codepoint, right.Codepoint) * unit : 0;

    // The table's advances leave room for a hairline; each glyph also gets the stroke's own
    // width, so heavier weights keep the same gaps between letters.
    private GlyphBox SetStroke(StrokeGlyph glyph)
    {
        var advance = glyph.Advance * unit + StrokeWidth;
        var offset = new SKPoint(StrokeWidth / 2, 0);
        if (glyph.IsBlank)
            return new GlyphBox(glyph.Codepoint, GlyphKind.Space, null, unit, offset, advance, SKRect.Empty);
        var b = glyph.Bounds;
        var half = StrokeWidth / 2;
        var ink = new SKRect(b.Left * unit, b.Top * unit - half, b.Right * unit + StrokeWidth, b.Bottom * unit + half);
        return new GlyphBox(glyph.Codepoint, GlyphKind.Stroke, glyph.Centreline, unit, offset, advance, ink);
    }

    private GlyphBox SetFill(int codepoint, SystemFace face)
    {
        var glyph = face.Glyph(codepoint);
        var height = face.IsWide ? Style.Size * (1 + Style.Weight) * WideHeight : Style.Size;
        var scale = height / face.InkHeight;
        // Wide faces sit centred on the capitals; others share the baseline and cap height.
        var offset = face.IsWide ? new SKPoint(0, -Style.Size / 2 - face.InkMiddle * scale) : SKPoint.Empty;
        var b = glyph.Bounds;
        var half = FillBoldness / 2;
        var ink = glyph.Outline.IsEmpty
            ? SKRect.Empty
            : new SKRect(b.Left * scale - half, b.Top * scale + offset.Y - half, b.Right * scale + half, b.Bottom * scale + offset.Y + half);
        var kind = glyph.Outline.IsEmpty ? GlyphKind.Space : GlyphKind.Fill;
        return new GlyphBox(codepoint, kind, glyph.Outline, scale, offset, glyph.Advance * scale, ink);
    }
}
