using SkiaSharp;

namespace Brothwick.Platform.Graphics.Text;

/// <summary>A parsed glyph: its centreline in table units (cap height 72, y down) and its advance.</summary>
internal sealed class StrokeGlyph(int codepoint, float advance, SKPath centreline)
{
    public int Codepoint { get; } = codepoint;
    public float Advance { get; } = advance;
    public SKPath Centreline { get; } = centreline;

    /// <summary>Tight bounds of the centreline; empty for a blank glyph.</summary>
    public SKRect Bounds { get; } = centreline.IsEmpty ? SKRect.Empty : centreline.TightBounds;

    public bool IsBlank => Centreline.IsEmpty;
}
