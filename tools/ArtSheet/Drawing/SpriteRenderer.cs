/*
 * Draws sprites onto a Skia canvas so that the pivot lands on the placement's position. Draw takes
 * the parsed SVG from Load, which keeps one for each file path, so a sprite drawn again is not
 * parsed again. Dispose frees those SVGs, so it belongs after the last draw.
 */
using Brothwick.ArtSheet.Sprites;
using SkiaSharp;
using Svg.Skia;

namespace Brothwick.ArtSheet.Drawing;

/// <summary>Draws sprites the way the game places them: the pivot sits on the position.</summary>
public sealed class SpriteRenderer : IDisposable
{
    private readonly Dictionary<string, SKSvg> loaded = [];

    public void Draw(SKCanvas canvas, SpriteFile sprite, SpritePlacement placement)
    {
        var svg = Load(sprite);
        var (pivotX, pivotY) = sprite.Pivot;
        canvas.Save();
        canvas.Translate(placement.X, placement.Y);
        canvas.RotateDegrees(placement.Degrees);
        canvas.Scale(placement.ScaleX, placement.ScaleY);
        // Canvas transforms reach the sprite's points in reverse order, so this one acts first and
        // puts the pivot at the origin for scaling and turning. The pivot counts from the bottom
        // while y runs down: height 100 and pivot 0.25 shift the drawing up by 75.
        canvas.Translate(-pivotX * sprite.Width, -(1 - pivotY) * sprite.Height);
        // The game rasterises each file into a texture of its own size: nothing outside shows.
        canvas.ClipRect(new SKRect(0, 0, sprite.Width, sprite.Height));
        if (placement.Opacity < 1)
        {
            // The paint fades the picture as one layer, so overlapping shapes don't show through
            // each other.
            using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)(placement.Opacity * 255)) };
            canvas.DrawPicture(svg.Picture, paint);
        }
        else
        {
            canvas.DrawPicture(svg.Picture);
        }
        canvas.Restore();
    }

    public void Dispose()
    {
        foreach (var svg in loaded.Values)
        {
            svg.Dispose();
        }
        loaded.Clear();
    }

    private SKSvg Load(SpriteFile sprite)
    {
        if (!loaded.TryGetValue(sprite.Path, out var svg))
        {
            svg = new SKSvg();
            if (svg.Load(sprite.Path) is null)
            {
                throw new InvalidDataException($"{sprite.Resource} did not render");
            }
            loaded[sprite.Path] = svg;
        }
        return svg;
    }
}
