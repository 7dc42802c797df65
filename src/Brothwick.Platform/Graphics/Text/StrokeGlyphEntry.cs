namespace Brothwick.Platform.Graphics.Text;

/// <summary>One character of the glyph table as it is written on disk.</summary>
internal sealed class StrokeGlyphEntry
{
    public float Advance { get; set; }
    public string Path { get; set; } = "";
}
