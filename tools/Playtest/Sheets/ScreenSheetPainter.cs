/*
 * Draws one or more window sizes into a single PNG grid. The first size's list sets the rows and
 * the language order; the other sizes are looked up by name and language, so a picture they lack
 * leaves its cell empty, and one that only they have is not drawn. At least one size must be
 * given.
 */
using SkiaSharp;

namespace Brothwick.Playtest.Sheets;

/// <summary>Lays the screens out: a row a screen, its name at the left, then each size's four languages.</summary>
internal static class ScreenSheetPainter
{
    private const int CellHeight = 300;
    private const int Label = 170;
    private const int Gap = 8;
    private const int SizeGap = 28;

    public static void Write(IReadOnlyList<List<ScreenSheetFile.Picture>> sizes, string file)
    {
        var names = sizes[0].Select(p => p.Name).Distinct().ToList();
        var languages = sizes[0].Select(p => p.Language).Distinct().ToList();
        // Cell width follows the first picture of each size: 332 by 720 gives 300 * 332 / 720 =
        // 138. An empty size gets zero instead of failing on the index.
        var widths = sizes.Select(s => s.Count == 0 ? 0 : CellHeight * s[0].Image.Width / s[0].Image.Height).ToList();
        // One size with four languages at 138 wide comes to 170 + 4 * (138 + 8) + 28 = 782.
        var width = Label + widths.Sum(w => languages.Count * (w + Gap) + SizeGap);
        var height = Gap + names.Count * (CellHeight + Gap);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x16, 0x1C, 0x3A));
        using var text = new SKPaint { Color = new SKColor(0xFF, 0xF6, 0xDC), IsAntialias = true };
        using var font = new SKFont(SKTypeface.Default, 20);
        for (var r = 0; r < names.Count; r++)
        {
            var y = Gap + r * (CellHeight + Gap);
            DrawName(canvas, names[r], y, font, text);
            var x = Label;
            for (var s = 0; s < sizes.Count; s++)
            {
                foreach (var language in languages)
                {
                    var picture = sizes[s].FirstOrDefault(p => p.Name == names[r] && p.Language == language);
                    if (picture is not null)
                    {
                        using var image = SheetPainter.ToSkia(picture.Image);
                        canvas.DrawImage(image, new SKRect(x, y, x + widths[s], y + CellHeight), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                    }
                    // Moves on even when the picture is missing, which keeps later cells in their
                    // columns.
                    x += widths[s] + Gap;
                }
                x += SizeGap;
            }
        }
        using var snapshot = surface.Snapshot();
        using var data = snapshot.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(file, data.ToArray());
    }

    private static void DrawName(SKCanvas canvas, string name, int y, SKFont font, SKPaint paint)
    {
        var line = 0;
        // A name like "A, B" takes two lines, with baselines 30 and 56 pixels below the row's top.
        foreach (var word in name.Split(", "))
            canvas.DrawText(word, 10, y + 30 + 26 * line++, SKTextAlign.Left, font, paint);
    }
}
