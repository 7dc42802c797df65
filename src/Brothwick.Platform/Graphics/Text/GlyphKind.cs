namespace Brothwick.Platform.Graphics.Text;

/// <summary>How a character is drawn.</summary>
internal enum GlyphKind
{
    /// <summary>Nothing to draw, only an advance.</summary>
    Space,

    /// <summary>A centreline from the glyph table, stroked round.</summary>
    Stroke,

    /// <summary>An outline from a system font, filled.</summary>
    Fill,

    /// <summary>No font has it: it takes no room and draws nothing.</summary>
    Missing,
}
