/*
 * Draws an SVG file into a fresh premultiplied RGBA bitmap for each scale asked for. The size
 * comes from the caller, so the file is not parsed until the first Rasterize, which keeps the
 * picture for later calls.
 */
using Brothwick.Platform.Graphics;
using SkiaSharp;
using Svg.Skia;

namespace Brothwick.Platform.Assets;

/// <summary>An SVG file drawn at whatever scale the screen needs.</summary>
public sealed class SvgImageSource : ImageSource
{
    private readonly string _file;
    private SKPicture? _picture;

    public SvgImageSource(string file, int width, int height)
    {
        _file = file;
        Width = width;
        Height = height;
    }

    public override int Width { get; }

    public override int Height { get; }

    public override string Key => _file;

    public override bool Scalable => true;

    public override RasterImage Rasterize(float scale)
    {
        _picture ??= LoadPicture();
        // Rounding up keeps partial pixels, and at least one remains: a width of 33 at scale 1.5
        // is 49.5, so 50.
        var w = Math.Max(1, (int)MathF.Ceiling(Width * scale));
        var h = Math.Max(1, (int)MathF.Ceiling(Height * scale));
        var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            if (_picture is not null)
            {
                var bounds = _picture.CullRect;
                // Taken from the rounded size, here 50 / 33 instead of 1.5, so the drawing fills
                // the bitmap to its edge.
                var sx = w / Math.Max(1f, Width);
                var sy = h / Math.Max(1f, Height);
                canvas.Scale(sx, sy);
                canvas.DrawPicture(_picture);
                _ = bounds;
            }
        }
        return new RasterImage(w, h, bitmap.Bytes);
    }

    private SKPicture? LoadPicture()
    {
        var svg = new SKSvg();
        return svg.Load(_file);
    }
}
