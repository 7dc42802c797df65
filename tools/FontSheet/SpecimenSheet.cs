/*
 * Stacks rendered text in rows and writes the result as one PNG. Each Add method renders its text
 * at once, notes the image and its position in a list, and moves the shared cursor down past the
 * row. Nothing is painted until Save, because the bitmap's height is known only when the cursor
 * has stopped. Save then paints the background, the guide lines and the images, in that order.
 */
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Graphics.Text;
using Brothwick.Platform.Mathematics;
using SkiaSharp;

namespace Brothwick.Tools.FontSheet;

/// <summary>A tall sheet on the night colour onto which specimen rows are stacked.</summary>
internal sealed class SpecimenSheet(int width)
{
    private const int Margin = 40;
    private static readonly Color Night = Color.FromHex("#1F2B5B");
    private static readonly Color Ink = Color.FromHex("#2A1E2E");
    private static readonly Color Gold = Color.FromHex("#FFC145");
    private static readonly Color Ivory = Color.FromHex("#FFF6DC");
    private static readonly SKColor Guide = new(255, 255, 255, 70);

    private readonly List<(RasterImage Image, int X, int Y)> placed = [];
    /// <summary>
    /// Each rectangle stands for a line from its left top to its right bottom corner, not for a
    /// filled area.
    /// </summary>
    private readonly List<(SKRect Line, SKColor Color)> guides = [];
    /// <summary>
    /// Top of the next row; each Add method must leave it below what it placed, or rows overlap.
    /// </summary>
    private int cursor = Margin;

    /// <summary>
    /// Two measures grow with the size and are rounded to whole pixels: 7 per cent, but at least 2,
    /// and 8 per cent. Size 90 gives 6 and 7; size 24 gives 2 and 2.
    /// </summary>
    public static TextStyle Lettering(float size, TextAlign align = TextAlign.Center, float maxWidth = 0) =>
        new(size, Gold, Ink, MathF.Max(2, MathF.Round(size * 0.07f)), MathF.Round(size * 0.08f), align, MaxWidth: maxWidth);

    public void AddTitle(string text)
    {
        var image = TextRasterizer.Render(text, new TextStyle(22, Ivory, Weight: 0.22f), 1);
        Place(image, Margin, cursor);
        cursor += image.Height + 20;
    }

    /// <summary>Every glyph in its own cell, with lines at the baseline, x-height, cap height and descender.</summary>
    public void AddGlyphGrid(string glyphs, float size)
    {
        var cellWidth = (int)(size * 1.45f);
        var cellHeight = (int)(size * 1.9f);
        // Whole cells that fit between the margins: at width 1800 and size 90, 1720 / 130 gives
        // 13. At least one must fit, as the count is a divisor below.
        var columns = (width - 2 * Margin) / cellWidth;
        var index = 0;
        // Runes keep a surrogate pair together as one glyph.
        foreach (var glyph in glyphs.EnumerateRunes())
        {
            var x = Margin + index % columns * cellWidth;
            var y = cursor + index / columns * cellHeight;
            var baseline = y + size * 1.4f;
            AddGuides(x, cellWidth, baseline, size);
            var style = Lettering(size);
            var image = TextRasterizer.Render(glyph.ToString(), style, 1);
            // Lifts the image by the depth of its own baseline, so the glyph stands on the guide
            // whatever its image's height.
            var top = baseline - BaselineOf(style);
            Place(image, x + (cellWidth - image.Width) / 2, (int)MathF.Round(top));
            index++;
        }
        // Rounds the row count up so that a part-filled last row is cleared too: 14 glyphs in 13
        // columns give (14 + 12) / 13 = 2 rows.
        cursor += (index + columns - 1) / columns * cellHeight + 30;
    }

    public void AddLine(string text, float size)
    {
        var style = Lettering(size, TextAlign.Left, width - 2 * Margin) with { LineSpacing = 1.7f };
        var image = TextRasterizer.Render(text, style, 1);
        Place(image, Margin, cursor);
        cursor += image.Height + 24;
    }

    /// <summary>Words side by side, as they would sit on buttons.</summary>
    public void AddFlow(IEnumerable<string> words, float size)
    {
        var x = Margin;
        var rowHeight = 0;
        foreach (var word in words)
        {
            var image = TextRasterizer.Render(word, Lettering(size), 1);
            // Tested before placing, so a word that would cross the right margin starts the next
            // row, which begins below the tallest word of this one.
            if (x + image.Width > width - Margin)
            {
                x = Margin;
                cursor += rowHeight + 12;
                rowHeight = 0;
            }
            Place(image, x, cursor);
            x += image.Width + (int)(size * 0.6f);
            rowHeight = Math.Max(rowHeight, image.Height);
        }
        // The loop moves the cursor only on a wrap, so the last row's height is added here.
        cursor += rowHeight + 30;
    }

    /// <summary>A paragraph wrapped to a width, with that width marked, once for each line spacing side by side.</summary>
    public void AddParagraph(string text, float size, float maxWidth, params float[] lineSpacings)
    {
        var x = Margin;
        var height = 0;
        foreach (var spacing in lineSpacings)
        {
            var style = Lettering(size, TextAlign.Left, maxWidth) with { LineSpacing = spacing };
            var image = TextRasterizer.Render(text, style, 1);
            // Zero-width rectangles draw as vertical lines at both edges of the wrap width. With a
            // width of 500 the blocks start at 40 and 600, and the first one's right line is at
            // 540.
            guides.Add((new SKRect(x, cursor, x, cursor + image.Height), Guide));
            guides.Add((new SKRect(x + maxWidth, cursor, x + maxWidth, cursor + image.Height), Guide));
            Place(image, x, cursor);
            x += (int)maxWidth + 60;
            height = Math.Max(height, image.Height);
        }
        cursor += height + 30;
    }

    public void Save(string file)
    {
        var height = cursor + Margin;
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(ToByte(Night.R), ToByte(Night.G), ToByte(Night.B)));
        using var line = new SKPaint { Color = Guide, StrokeWidth = 1, IsAntialias = false };
        foreach (var (rect, color) in guides)
        {
            // Guides go down before the images, so the lettering covers them.
            line.Color = color;
            canvas.DrawLine(rect.Left, rect.Top, rect.Right, rect.Bottom, line);
        }
        foreach (var (image, x, y) in placed)
        {
            using var picture = ToImage(image);
            canvas.DrawImage(picture, x, y, SKSamplingOptions.Default);
        }
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        using var stream = File.Create(file);
        data.SaveTo(stream);
    }

    // Where the first baseline falls inside a rendered text: below the edge, the ascender and half a stroke.
    private static float BaselineOf(TextStyle style) =>
        style.OutlineWidth + style.Size * (74f / 72f) + style.Size * style.Weight / 2;

    private void AddGuides(int x, int cellWidth, float baseline, float size)
    {
        // Fractions of the size measured from the baseline, negative upwards: baseline, x-height,
        // cap height at one full size, and descender below.
        foreach (var level in new[] { 0f, -50f / 72f, -1f, 22f / 72f })
        {
            // The half puts the line on a pixel centre, so a one-pixel stroke without smoothing
            // fills a single row.
            var y = MathF.Round(baseline + level * size) + 0.5f;
            guides.Add((new SKRect(x + 4, y, x + cellWidth - 4, y), Guide));
        }
    }

    private void Place(RasterImage image, int x, int y) => placed.Add((image, x, y));

    /// <summary>
    /// Expects tightly packed rows of four bytes a pixel, in RGBA order with premultiplied alpha;
    /// another layout would skew the picture or its colours.
    /// </summary>
    private static SKImage ToImage(RasterImage image) =>
        SKImage.FromPixelCopy(
            new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul),
            image.Pixels,
            image.Width * 4
        );

    /// <summary>
    /// Maps a channel from 0 to 1 onto 0 to 255.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(channel * 255);
}
