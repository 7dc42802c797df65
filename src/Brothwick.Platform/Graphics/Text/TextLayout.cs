using SkiaSharp;

namespace Brothwick.Platform.Graphics.Text;

/// <summary>A text broken into lines and placed in its box, in design pixels with the box's top left at 0, 0.</summary>
internal sealed class TextLayout
{
    private TextLayout(List<TextLine> lines, List<SKPoint> origins, float width, float height)
    {
        Lines = lines;
        Origins = origins;
        Width = width;
        Height = height;
    }

    public IReadOnlyList<TextLine> Lines { get; }

    /// <summary>Where each line's pen starts on its baseline.</summary>
    public IReadOnlyList<SKPoint> Origins { get; }

    public float Width { get; }
    public float Height { get; }

    public static TextLayout Build(string text, GlyphSetter setter)
    {
        var style = setter.Style;
        var edge = EdgeOf(style);
        // However narrow the box, a positive width still wraps: one character a line at worst.
        var limit = style.MaxWidth > 0 ? Math.Max(style.MaxWidth - 2 * edge, float.Epsilon) : 0;
        var lines = BreakLines(text, setter, limit);
        var contentWidth = lines.Max(l => l.Width);
        var top = Math.Max(-setter.AscentInk, -lines[0].InkTop);
        var bottom = Math.Max(setter.DescentInk, lines[^1].InkBottom);
        var pitch = style.LineSpacing * style.Size;
        var origins = new List<SKPoint>(lines.Count);
        for (var i = 0; i < lines.Count; i++)
        {
            var slack = contentWidth - lines[i].Width;
            var x = style.Align switch
            {
                TextAlign.Left => 0,
                TextAlign.Right => slack,
                _ => slack / 2,
            };
            origins.Add(new SKPoint(edge + x - lines[i].Left, edge + top + i * pitch));
        }
        var height = 2 * edge + top + (lines.Count - 1) * pitch + bottom + ShadowOf(style);
        return new TextLayout(lines, origins, contentWidth + 2 * edge, height);
    }

    /// <summary>Adds the placed shapes: table centrelines to <paramref name="strokes"/>, font outlines to <paramref name="fills"/>.</summary>
    public void AddShapes(SKPathBuilder strokes, SKPathBuilder fills)
    {
        for (var i = 0; i < Lines.Count; i++)
        {
            var line = Lines[i];
            for (var g = 0; g < line.Glyphs.Count; g++)
            {
                var box = line.Glyphs[g];
                if (!box.HasInk || box.Shape is null)
                    continue;
                var x = Origins[i].X + line.Pens[g] + box.Offset.X;
                var y = Origins[i].Y + box.Offset.Y;
                var matrix = SKMatrix.CreateScaleTranslation(box.Scale, box.Scale, x, y);
                (box.Kind == GlyphKind.Stroke ? strokes : fills).AddPath(box.Shape, in matrix);
            }
        }
    }

    /// <summary>Width of the ink edge in design pixels; none without an outline colour.</summary>
    public static float EdgeOf(TextStyle style) => style.Outline is null ? 0 : Math.Max(0, style.OutlineWidth);

    /// <summary>How far the shadow reaches below the text; none without an outline colour.</summary>
    public static float ShadowOf(TextStyle style) => style.Outline is null ? 0 : Math.Max(0, style.ShadowOffset);

    private static List<TextLine> BreakLines(string text, GlyphSetter setter, float maxWidth)
    {
        var lines = new List<TextLine>();
        foreach (var paragraph in text.ReplaceLineEndings("\n").Split('\n'))
        {
            var boxes = paragraph.EnumerateRunes().Select(r => setter.Set(r.Value)).ToList();
            var ranges = maxWidth > 0 ? LineBreaker.Wrap(boxes, setter, maxWidth) : [(0, boxes.Count)];
            lines.AddRange(ranges.Select(r => TextLine.Set(boxes, r.Start, r.End, setter)));
        }
        return lines;
    }
}
