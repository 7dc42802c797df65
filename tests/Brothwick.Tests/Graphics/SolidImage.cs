using Brothwick.Platform.Graphics;

namespace Brothwick.Tests.Graphics;

/// <summary>A small opaque picture with a name, so that tests can tell which renderer a draw command came from.</summary>
internal static class SolidImage
{
    public static RasterImageSource Make(string name, int width = 8, int height = 8, byte alpha = 255)
    {
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            pixels[i] = alpha;
            pixels[i + 1] = (byte)(alpha / 2);
            pixels[i + 2] = 0;
            pixels[i + 3] = alpha;
        }
        return new RasterImageSource(new RasterImage(width, height, pixels), name);
    }
}
