using SkiaSharp;

namespace Brothwick.Platform.Graphics.Text;

/// <summary>A character's outline from a system font, at <see cref="SystemFace.ReferenceSize"/>, baseline y = 0.</summary>
internal sealed class SystemGlyph(SKPath outline, float advance)
{
    public SKPath Outline { get; } = outline;
    public float Advance { get; } = advance;
    public SKRect Bounds { get; } = outline.IsEmpty ? SKRect.Empty : outline.TightBounds;
}
