/*
 * Outlines a sprite's file area and puts a cross on its pivot, given where that pivot lies on the
 * canvas.
 */
using Brothwick.ArtSheet.Sprites;
using SkiaSharp;

namespace Brothwick.ArtSheet.Drawing;

/// <summary>The file's bounds and its pivot, to check placement by eye.</summary>
public static class Marks
{
    public static void Draw(SKCanvas canvas, SpriteFile sprite, float pivotX, float pivotY)
    {
        var (fractionX, fractionY) = sprite.Pivot;
        // Steps back from the pivot to the top left corner. The pivot's y fraction counts from the
        // bottom, hence the 1 - fractionY. No scale or rotation enters, so the box is the file at
        // its natural size.
        var left = pivotX - fractionX * sprite.Width;
        var top = pivotY - (1 - fractionY) * sprite.Height;
        using var box = new SKPaint { Color = SKColors.White.WithAlpha(70), Style = SKPaintStyle.Stroke, StrokeWidth = 1 };
        using var cross = new SKPaint { Color = new SKColor(0xFF, 0x3D, 0xD8), Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
        canvas.DrawRect(left, top, sprite.Width, sprite.Height, box);
        canvas.DrawLine(pivotX - 6, pivotY, pivotX + 6, pivotY, cross);
        canvas.DrawLine(pivotX, pivotY - 6, pivotX, pivotY + 6, cross);
    }
}
