/*
 * Paints small test shapes with SkiaSharp and returns them as raster image sources. Each factory
 * gives Draw a name, a design size and a callback that paints in design units; Draw makes the
 * larger bitmap, scales the canvas and copies out the pixels. Within a callback later shapes cover
 * earlier ones, so fill comes first, then highlight, then outline. Nothing is cached here: each
 * call paints a new picture.
 */
using Brothwick.Platform.Graphics;
using SkiaSharp;

namespace Brothwick.Desktop.TestScene;

/// <summary>The test scene's pictures, drawn in code in the game's colours: flat fill, one highlight, a round ink outline.</summary>
public static class Pictures
{
    /// <summary>Drawn at twice the design size, so they stay sharp on larger windows.</summary>
    public const float Detail = 2f;

    private static readonly SKColor Ink = SKColor.Parse("#2A1E2E");
    private static readonly SKColor Ivory = SKColor.Parse("#FFF6DC");
    private static readonly SKColor Paper = SKColor.Parse("#FCEBC8");
    private static readonly SKColor Red = SKColor.Parse("#E8553E");
    private static readonly SKColor Gold = SKColor.Parse("#FFC145");
    private static readonly SKColor Teal = SKColor.Parse("#3FB6A8");
    private static readonly SKColor Violet = SKColor.Parse("#8E6BD1");

    public static ImageSource Ball() =>
        Draw("test/ball", 80, 80, c =>
        {
            c.DrawCircle(40, 40, 38, Fill(Ivory));
            c.DrawCircle(30, 28, 9, Fill(SKColors.White));
        });

    public static ImageSource Box() =>
        Draw("test/box", 170, 120, c =>
        {
            // Inset by 6 because the 5-wide outline is centred on this edge and reaches 2.5 beyond
            // it; a smaller inset could cut it off.
            var body = new SKRoundRect(new SKRect(6, 6, 164, 114), 22);
            c.DrawRoundRect(body, Fill(Teal));
            c.DrawRoundRect(new SKRoundRect(new SKRect(22, 18, 120, 30), 6), Fill(new SKColor(255, 255, 255, 90)));
            c.DrawRoundRect(body, Outline());
        });

    public static ImageSource Star() =>
        Draw("test/star", 130, 130, c =>
        {
            using var outline = new SKPathBuilder();
            for (var i = 0; i < 10; i++)
            {
                // Ten points 36 degrees apart alternate between tip and notch, starting straight
                // up: i = 0 gives (65, 9), i = 1 about (79.7, 46.8). The centre sits at y 67,
                // below the middle, because the top tip reaches 58 up but the lowest tips only
                // about 47 down.
                var r = i % 2 == 0 ? 58f : 25f;
                var a = -MathF.PI / 2f + i * MathF.PI / 5f;
                var p = new SKPoint(65 + r * MathF.Cos(a), 67 + r * MathF.Sin(a));
                if (i == 0)
                    outline.MoveTo(p);
                else
                    outline.LineTo(p);
            }
            outline.Close();
            // Detach hands the finished outline over as a path of its own, which needs its own
            // disposal.
            using var path = outline.Detach();
            c.DrawPath(path, Fill(Gold));
            c.DrawPath(path, Outline());
        });

    public static ImageSource Marker() =>
        Draw("test/marker", 40, 40, c =>
        {
            var r = new SKRoundRect(new SKRect(4, 4, 36, 36), 6);
            c.DrawRoundRect(r, Fill(Red));
            c.DrawRoundRect(r, Outline());
        });

    public static ImageSource Stripes() =>
        Draw("test/stripes", 60, 60, c =>
        {
            c.Clear(Paper);
            using var bands = new SKPathBuilder();
            // The two bands meet across the tile's borders: violet covers 0 to 30 on both top and
            // bottom, and 30 to 60 on both left and right, so the stripes run on unbroken when the
            // picture repeats.
            bands.MoveTo(0, 0);
            bands.LineTo(30, 0);
            bands.LineTo(60, 30);
            bands.LineTo(60, 60);
            bands.Close();
            bands.MoveTo(0, 30);
            bands.LineTo(30, 60);
            bands.LineTo(0, 60);
            bands.Close();
            using var path = bands.Detach();
            c.DrawPath(path, Fill(Violet));
        });

    /// <summary>
    /// White, so that a tint multiplied into it shows as the tint's own colour.
    /// </summary>
    public static ImageSource Disc() => Draw("test/disc", 300, 300, c => c.DrawCircle(150, 150, 148, Fill(SKColors.White)));

    /// <summary>
    /// The dash fills only 2 to 38 of the 64 width, so repeating the picture leaves gaps of 28. The
    /// corner radius of 7 is half the height, which makes the ends round.
    /// </summary>
    public static ImageSource Dash() =>
        Draw("test/dash", 64, 16, c => c.DrawRoundRect(new SKRoundRect(new SKRect(2, 1, 38, 15), 7), Fill(Ivory)));

    private static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    private static SKPaint Outline() =>
        new()
        {
            Color = Ink,
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 5,
            StrokeJoin = SKStrokeJoin.Round,
        };

    private static ImageSource Draw(string name, int width, int height, Action<SKCanvas> paint)
    {
        var (w, h) = ((int)(width * Detail), (int)(height * Detail));
        // Premultiplied RGBA, the layout in which the renderer uploads and blends textures.
        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // Set before painting, so callbacks keep to design units: the ball's 80 by 80 fills
            // 160 by 160 pixels.
            canvas.Scale(Detail);
            paint(canvas);
        }
        // Bytes returns a copy, so the picture outlives the bitmap disposed on return.
        return new RasterImageSource(new RasterImage(w, h, bitmap.Bytes), name);
    }
}
