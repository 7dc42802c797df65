namespace Brothwick.Platform.Graphics.Text;

/// <summary>How a text is set and painted. Lengths are in design pixels.</summary>
/// <param name="Size">
/// Cap height, measured between the centrelines of the capitals' top and bottom strokes: a size of
/// 40 gives capitals 40 pixels tall, and the strokes' own width (<paramref name="Weight"/>) adds to their ink.
/// </param>
/// <param name="Fill">Colour of the letters.</param>
/// <param name="Outline">Ink edge around the letters; none when null.</param>
/// <param name="OutlineWidth">Width of that edge.</param>
/// <param name="ShadowOffset">How far below the letters their shadow falls, drawn in the outline colour.</param>
/// <param name="Align">Where each line sits in the box.</param>
/// <param name="LineSpacing">Distance between baselines as a multiple of the size.</param>
/// <param name="MaxWidth">Lines wrap to fit this width; 0 never wraps.</param>
/// <param name="Weight">Stroke width of the Latin letters as a fraction of the size.</param>
public sealed record TextStyle(
    float Size,
    Mathematics.Color Fill,
    Mathematics.Color? Outline = null,
    float OutlineWidth = 0,
    float ShadowOffset = 0,
    TextAlign Align = TextAlign.Center,
    float LineSpacing = 1.55f,
    float MaxWidth = 0,
    float Weight = 0.3f
);
