/*
 * Hands the caller a transparent canvas and saves what was painted, creating the folder if needed
 * and replacing an existing file.
 */
using SkiaSharp;

namespace Brothwick.ArtSheet.Drawing;

/// <summary>Paints onto a fresh surface and writes it as PNG.</summary>
public static class PngFile
{
    public static void Paint(string path, int width, int height, Action<SKCanvas> paint)
    {
        // Create returns null when it cannot make the surface, for example for a width of zero.
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul))
            ?? throw new InvalidOperationException($"cannot make a {width} x {height} surface");
        surface.Canvas.Clear(SKColors.Transparent);
        paint(surface.Canvas);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        // The full path gives even a bare file name a folder. The file is opened after painting
        // and encoding, so an error in either leaves an old picture untouched.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
