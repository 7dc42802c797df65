namespace Brothwick.Platform.Graphics;

/// <summary>Pixels in memory: premultiplied RGBA, rows top to bottom.</summary>
public sealed class RasterImage(int width, int height, byte[] pixels)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Pixels { get; } = pixels;
}
