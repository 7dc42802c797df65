using System.Numerics;
using Brothwick.Platform.Graphics.Text;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Ui;

/// <summary>
/// Text in the widget's rectangle: a size in design pixels, the widget's colour as its fill, an
/// outline and a shadow, alignment, wrapping at a width, and shrinking to fit. The text is
/// rendered once for the screen's scale and again only when something about it changes.
/// </summary>
public sealed class UiLabel : UiWidget
{
    private static readonly Color Ink = Color.FromHex("#2A1E2E");

    [Setting]
    private string _text = "";

    [Setting]
    private float _fontSize = 40f;

    [Setting]
    private Color _outlineColor = Ink;

    [Setting]
    private float _outlineWidth;

    [Setting]
    private float _shadow;

    [Setting]
    private TextAlign _alignment = TextAlign.Center;

    [Setting]
    private float _maxWidth;

    [Setting]
    private float _lineSpacing = 1.55f;

    [Setting]
    private UiLabelOverflow _overflow;

    private UiTextImage? _image;
    private TextStyle? _style;
    private TextMetrics _metrics;
    private (string Text, TextStyle From, Vector2 Box, TextStyle Style, TextMetrics Metrics)? _rewrapped;
    private string? _measured;

    public string Text
    {
        get => _text;
        set => _text = value ?? "";
    }

    public float FontSize
    {
        get => _fontSize;
        set => Change(ref _fontSize, Math.Max(1f, value));
    }

    public Color OutlineColor
    {
        get => _outlineColor;
        set => Change(ref _outlineColor, value);
    }

    public float OutlineWidth
    {
        get => _outlineWidth;
        set => Change(ref _outlineWidth, Math.Max(0f, value));
    }

    /// <summary>How far below the letters their shadow falls, in the outline colour; 0 for none.</summary>
    public float Shadow
    {
        get => _shadow;
        set => Change(ref _shadow, Math.Max(0f, value));
    }

    public TextAlign Alignment
    {
        get => _alignment;
        set => Change(ref _alignment, value);
    }

    /// <summary>Lines wrap to fit this width; 0 never wraps.</summary>
    public float MaxWidth
    {
        get => _maxWidth;
        set => Change(ref _maxWidth, Math.Max(0f, value));
    }

    public UiLabelOverflow Overflow
    {
        get => _overflow;
        set => _overflow = value;
    }

    /// <summary>The size the text takes at its font size, outline and shadow included.</summary>
    public Vector2 TextSize
    {
        get
        {
            Measure();
            return new Vector2(_metrics.Width, _metrics.Height);
        }
    }

    /// <summary>How often this label's text was rendered.</summary>
    internal int RenderCount => _image?.RenderCount ?? 0;

    public override void MakePixelPerfect() => Size = TextSize;

    internal override void Emit(UiCanvas canvas, in UiItem item)
    {
        if (_text.Length == 0)
            return;
        Measure();
        if (_overflow == UiLabelOverflow.Resize)
            Size = new Vector2(_metrics.Width, _metrics.Height);
        var style = Rewrapped(Style(), out var metrics);
        var scale = UiRoot.PixelScale * Fit(metrics);
        _image ??= new UiTextImage($"ui-text:{InstanceId}");
        var source = _image.Get(_text, style, scale);
        var box = new Vector2(source.Width, source.Height) / UiRoot.PixelScale;
        canvas.Quad(source, item, Place(box), new Rect(0f, 0f, 1f, 1f), Color.White with { A = item.Alpha });
    }

    private float Fit(TextMetrics metrics)
    {
        if (_overflow != UiLabelOverflow.Shrink || metrics.Width <= 0f || metrics.Height <= 0f)
            return 1f;
        return MathF.Min(1f, MathF.Min(Size.X / metrics.Width, Size.Y / metrics.Height));
    }

    /// <summary>
    /// Wrapped text too tall for a shrinking label is set smaller and wrapped again, so that it
    /// keeps the label's full width instead of shrinking into a narrow column.
    /// </summary>
    private TextStyle Rewrapped(TextStyle style, out TextMetrics metrics)
    {
        metrics = _metrics;
        if (_overflow != UiLabelOverflow.Shrink || _maxWidth <= 0f || _metrics.Height <= Size.Y)
            return style;
        if (_rewrapped is { } done && done.Text == _text && ReferenceEquals(done.From, style) && done.Box == Size)
        {
            metrics = done.Metrics;
            return done.Style;
        }
        var fitted = style;
        var least = style.Size * 0.4f;
        while (metrics.Height > Size.Y && fitted.Size > least)
        {
            fitted = fitted with { Size = fitted.Size * 0.95f };
            metrics = TextRasterizer.Measure(_text, fitted);
        }
        _rewrapped = (_text, style, Size, fitted, metrics);
        return fitted;
    }

    private Rect Place(Vector2 box)
    {
        var r = LocalRect;
        var x = _alignment switch
        {
            TextAlign.Left => r.X,
            TextAlign.Right => r.XMax - box.X,
            _ => r.Center.X - box.X / 2f,
        };
        return new Rect(x, r.Center.Y - box.Y / 2f, box.X, box.Y);
    }

    private void Measure()
    {
        var style = Style();
        if (_measured == _text && ReferenceEquals(style, _style) && _metrics.Lines > 0)
            return;
        _metrics = _text.Length == 0 ? default : TextRasterizer.Measure(_text, style);
        _measured = _text;
    }

    /// <summary>The style as set; rebuilt only when a setting or the fill colour changed.</summary>
    private TextStyle Style()
    {
        var fill = Color with { A = 1f };
        if (_style is not null && _style.Fill == fill)
            return _style;
        _measured = null;
        _style = new TextStyle(
            _fontSize,
            fill,
            _outlineWidth > 0f || _shadow > 0f ? _outlineColor : null,
            _outlineWidth,
            _shadow,
            _alignment,
            _lineSpacing,
            _maxWidth
        );
        return _style;
    }

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        _style = null;
    }
}
