/*
 * Rasterises a finished layout into an RGBA bitmap. Paint sizes the bitmap and has the layout put
 * its shapes into two paths, centrelines to be stroked and font outlines to be filled. PaintLayers
 * then draws that same pair of paths up to three times, bottom to top, changing only colour,
 * thickness and vertical shift.
 */
using SkiaSharp;
using Color = Brothwick.Platform.Mathematics.Color;

namespace Brothwick.Platform.Graphics.Text;

/// <summary>Paints a laid-out text: shadow, then ink edge, then the letters, each as one layer.</summary>
internal static class TextPainter
{
    public static RasterImage Paint(TextLayout layout, GlyphSetter setter, float scale)
    {
        // Rounding up keeps a partly covered last pixel: 10.2 design pixels at scale 2 is 20.4, so
        // 21. The minimum of 1 gives text without any extent a bitmap that can still be created.
        var width = Math.Max(1, (int)MathF.Ceiling(layout.Width * scale));
        var height = Math.Max(1, (int)MathF.Ceiling(layout.Height * scale));
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // With the scale on the canvas, positions, stroke widths and the shadow offset all
            // stay in design pixels.
            canvas.Scale(scale);
            using var strokeBuilder = new SKPathBuilder();
            using var fillBuilder = new SKPathBuilder();
            layout.AddShapes(strokeBuilder, fillBuilder);
            using var strokes = strokeBuilder.Detach();
            using var fills = fillBuilder.Detach();
            PaintLayers(canvas, setter, strokes, fills);
        }
        return new RasterImage(width, height, bitmap.Bytes);
    }

    private static void PaintLayers(SKCanvas canvas, GlyphSetter setter, SKPath strokes, SKPath fills)
    {
        var style = setter.Style;
        var edge = TextLayout.EdgeOf(style);
        var strokeWidth = setter.StrokeWidth;
        var bold = setter.FillBoldness;
        if (style.Outline is { } ink)
        {
            var shadow = TextLayout.ShadowOf(style);
            // A stroke is centred on its path, so an edge must be added twice to show once on each
            // side: width 12 with edge 3 becomes 18, reaching 9 from the centreline instead of 6.
            // The shadow is widened likewise to match the edged letters.
            if (shadow > 0)
                PaintLayer(canvas, ink, strokes, fills, strokeWidth + 2 * edge, bold + 2 * edge, shadow);
            if (edge > 0)
                PaintLayer(canvas, ink, strokes, fills, strokeWidth + 2 * edge, bold + 2 * edge, 0);
        }
        PaintLayer(canvas, style.Fill, strokes, fills, strokeWidth, bold, 0);
    }

    // Drawn opaque inside a translucent layer, so that overlapping strokes do not darken.
    private static void PaintLayer(
        SKCanvas canvas,
        Color color,
        SKPath strokes,
        SKPath fills,
        float strokeWidth,
        float fillEdge,
        float down
    )
    {
        if (color.A <= 0)
            return;
        // RestoreToCount returns to this depth, undoing the shift and, if one was opened,
        // compositing the translucent layer.
        var saved = canvas.Save();
        canvas.Translate(0, down);
        using var group = color.A < 1 ? new SKPaint { Color = new SKColor(0, 0, 0, ToByte(color.A)) } : null;
        if (group is not null)
            canvas.SaveLayer(group);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = new SKColor(ToByte(color.R), ToByte(color.G), ToByte(color.B)),
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = strokeWidth,
        };
        canvas.DrawPath(strokes, paint);
        // Zero needs plain Fill, since Skia treats a stroke width of 0 as a hairline and would
        // still thicken the outline.
        paint.Style = fillEdge > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.StrokeWidth = fillEdge;
        canvas.DrawPath(fills, paint);
        canvas.RestoreToCount(saved);
    }

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
