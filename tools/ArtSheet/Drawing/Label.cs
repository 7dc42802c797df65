/*
 * Measures and draws centred captions with one shared font, so the width a layout reserves matches
 * the text drawn.
 */
using SkiaSharp;

namespace Brothwick.ArtSheet.Drawing;

/// <summary>Small captions on the sheet, for the reader of the sheet only.</summary>
public static class Label
{
    private static readonly SKFont Font = new(SKTypeface.Default, 15);

    public static float Width(string text) => Font.MeasureText(text);

    /// <summary>
    /// Here x is the middle of the text and y its baseline. The dark copy goes first, one pixel
    /// down and right, to keep the light text readable on any backdrop.
    /// </summary>
    public static void Draw(SKCanvas canvas, string text, float x, float y)
    {
        using var shadow = new SKPaint { Color = new SKColor(0x2A, 0x1E, 0x2E, 200), IsAntialias = true };
        using var ink = new SKPaint { Color = new SKColor(0xFC, 0xEB, 0xC8), IsAntialias = true };
        canvas.DrawText(text, x + 1, y + 1, SKTextAlign.Center, Font, shadow);
        canvas.DrawText(text, x, y, SKTextAlign.Center, Font, ink);
    }
}
