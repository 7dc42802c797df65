using Brothwick.ArtSheet.Sprites;
using SkiaSharp;

namespace Brothwick.ArtSheet.Drawing;

/// <summary>Covers an area with a backdrop sprite, repeated downwards at its own width.</summary>
public static class Backdrop
{
    public static void Cover(SKCanvas canvas, SpriteRenderer renderer, SpriteFile backdrop, int width, int height)
    {
        var scale = width / backdrop.Width;
        var step = backdrop.Height * scale;
        for (var top = 0f; top < height; top += step)
        {
            renderer.Draw(canvas, backdrop, new SpritePlacement(width / 2f, top + step / 2, 0, scale, scale));
        }
    }
}
