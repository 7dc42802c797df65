namespace Brothwick.Platform.Graphics.Text;

/// <summary>The box a text fills, in design pixels, outline and shadow included.</summary>
public readonly record struct TextMetrics(float Width, float Height, int Lines);
