using SkiaSharp;

namespace Brothwick.Platform.Graphics.Text;

/// <summary>
/// A character sized for one style, in design pixels relative to its pen position on the baseline.
/// Its shape is drawn as <c>point × Scale + Offset</c>.
/// </summary>
internal readonly record struct GlyphBox(
    int Codepoint,
    GlyphKind Kind,
    SKPath? Shape,
    float Scale,
    SKPoint Offset,
    float Advance,
    SKRect Ink
)
{
    public bool HasInk => Kind is GlyphKind.Stroke or GlyphKind.Fill;
}
