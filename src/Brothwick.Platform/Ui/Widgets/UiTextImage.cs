/*
 * Renders a label's text again only when the text, style or scale differs from the last call, and
 * otherwise returns the image source it already holds.
 */
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Graphics.Text;

namespace Brothwick.Platform.Ui;

/// <summary>A label's rendered text, kept until its text, style or scale changes.</summary>
internal sealed class UiTextImage(string key)
{
    private string? _text;
    private TextStyle? _style;
    private float _scale;

    public RasterImageSource? Source { get; private set; }

    /// <summary>How often the text was rendered.</summary>
    public int RenderCount { get; private set; }

    public RasterImageSource Get(string text, TextStyle style, float scale)
    {
        // The scale is compared exactly, so even a tiny change renders again.
        if (Source is not null && _text == text && _scale == scale && Equals(_style, style))
            return Source;
        var image = TextRasterizer.Render(text, style, scale);
        RenderCount++;
        // The source is made once and later only has its image replaced, so callers that hold it
        // keep the same object.
        if (Source is null)
            Source = new RasterImageSource(image, key);
        else
            Source.Replace(image);
        _text = text;
        _style = style;
        _scale = scale;
        return Source;
    }
}
