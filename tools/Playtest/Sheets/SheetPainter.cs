/*
 * Draws the rows onto one Skia surface and writes it as a PNG. Every cell has the same size,
 * worked out once from the first picture, and the surface is sized from the row and column counts
 * before anything is drawn.
 */
using Brothwick.Platform.Graphics;
using SkiaSharp;

namespace Brothwick.Playtest.Sheets;

/// <summary>Lays the pictures out as a contact sheet: a row a stage, its number at the left.</summary>
internal static class SheetPainter
{
    private const int CellWidth = 240;
    private const int Label = 90;
    private const int Gap = 8;

    public static void Write(IReadOnlyList<SheetRow> rows, string file, int columns = 3)
    {
        if (rows.Count == 0)
            throw new InvalidOperationException("no stage to draw");
        var first = rows.SelectMany(r => r.Pictures).FirstOrDefault();
        // With no picture at all, 1334 by 750 gives cells 240 wide and 426 high. A picture of
        // another shape is stretched to the cell.
        var aspect = first is null ? 1334f / 750f : first.Height / (float)first.Width;
        var cellHeight = (int)(CellWidth * aspect);
        // Three columns give 90 + 3 * 248 + 8 = 842 pixels.
        var width = Label + columns * (CellWidth + Gap) + Gap;
        var height = rows.Count * (cellHeight + Gap) + Gap;
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x16, 0x1C, 0x3A));
        using var text = new SKPaint { Color = new SKColor(0xFF, 0xF6, 0xDC), IsAntialias = true };
        using var font = new SKFont(SKTypeface.Default, 26);
        for (var r = 0; r < rows.Count; r++)
        {
            var y = Gap + r * (cellHeight + Gap);
            var row = rows[r];
            canvas.DrawText($"{row.Spec.Stage}", 12, y + 36, SKTextAlign.Left, font, text);
            using var small = new SKFont(SKTypeface.Default, 16);
            canvas.DrawText(row.Spec.Mode, 12, y + 60, SKTextAlign.Left, small, text);
            // Pictures past the last column are left out, and a short row leaves its remaining
            // cells empty.
            for (var c = 0; c < row.Pictures.Count && c < columns; c++)
            {
                using var image = ToSkia(row.Pictures[c]);
                var x = Label + Gap + c * (CellWidth + Gap);
                canvas.DrawImage(image, new SKRect(x, y, x + CellWidth, y + cellHeight), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            }
        }
        using var snapshot = surface.Snapshot();
        using var data = snapshot.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(file, data.ToArray());
    }

    internal static SKImage ToSkia(RasterImage picture)
    {
        // Expects four bytes a pixel in red, green, blue, alpha order, with no padding between
        // rows. The pixels are copied, so the image does not depend on the array afterwards.
        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return SKImage.FromPixelCopy(info, picture.Pixels, picture.Width * 4);
    }
}
