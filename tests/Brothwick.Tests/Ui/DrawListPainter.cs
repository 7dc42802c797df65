/*
 * Turns a DrawList into a Skia bitmap on the CPU. Paint clears to the list's colour, then for each
 * command sets the clip, fetches the texture through Image and hands it to Draw. Image keeps
 * rasterised textures in a dictionary that lives for one Paint call, and Paint disposes them after
 * the last command. The caller owns the returned bitmap and can pass it to Save.
 */
using Brothwick.Platform.Graphics;
using SkiaSharp;

namespace Brothwick.Tests.Ui;

/// <summary>Paints a draw list into a bitmap roughly as a renderer would, so tests can look at it.</summary>
internal static class DrawListPainter
{
    public static SKBitmap Paint(DrawList list, int width, int height, float textureScale)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        var clear = list.ClearColor;
        canvas.Clear(new SKColor(Byte(clear.R), Byte(clear.G), Byte(clear.B), Byte(clear.A)));
        var images = new Dictionary<ImageSource, SKImage>();
        foreach (var cmd in list.Commands)
        {
            // Canvas clips intersect, so without Save and Restore a command's clip would narrow
            // the later ones.
            canvas.Save();
            if (cmd.Clip is { } c)
                canvas.ClipRect(new SKRect(c.X, c.Y, c.XMax, c.YMax));
            Draw(canvas, list, cmd, cmd.Texture is null ? null : Image(images, cmd.Texture, textureScale));
            canvas.Restore();
        }
        foreach (var image in images.Values)
            image.Dispose();
        return bitmap;
    }

    public static void Save(SKBitmap bitmap, string path)
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }

    private static void Draw(SKCanvas canvas, DrawList list, DrawCommand cmd, SKImage? image)
    {
        var n = cmd.IndexCount;
        var positions = new SKPoint[n];
        var uvs = new SKPoint[n];
        var colors = new SKColor[n];
        for (var i = 0; i < n; i++)
        {
            // Indices are resolved here, so a corner shared by two triangles is copied for both.
            var v = list.Vertices[list.Indices[cmd.IndexStart + i]];
            positions[i] = new SKPoint(v.Position.X, v.Position.Y);
            // Skia wants texture coordinates in image pixels: 0.5 on a 64-wide image becomes 32.
            uvs[i] = image is null ? default : new SKPoint(v.Uv.X * image.Width, v.Uv.Y * image.Height);
            colors[i] = new SKColor(Byte(v.Color.R), Byte(v.Color.G), Byte(v.Color.B), Byte(v.Color.A));
        }
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, positions, image is null ? null : uvs, colors);
        using var paint = new SKPaint { IsAntialias = true };
        if (image is not null)
            paint.Shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        // The mode blends the paint as source with the vertex colours as destination: Dst keeps
        // the vertex colours alone, Modulate multiplies the texture by them.
        canvas.DrawVertices(vertices, image is null ? SKBlendMode.Dst : SKBlendMode.Modulate, paint);
    }

    private static SKImage Image(Dictionary<ImageSource, SKImage> cache, ImageSource source, float scale)
    {
        if (cache.TryGetValue(source, out var image))
            return image;
        var raster = source.Rasterize(source.Scalable ? scale : 1f);
        var info = new SKImageInfo(raster.Width, raster.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        image = SKImage.FromPixelCopy(info, raster.Pixels);
        cache[source] = image;
        return image;
    }

    /// <summary>
    /// Values outside 0 to 1 are clamped before the cast: 1.2 gives 306, then 255.
    /// </summary>
    private static byte Byte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);
}
