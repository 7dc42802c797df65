/*
 * Paints a small disc in memory on first use and keeps it as one shared image source, which the
 * particle system draws when no sprite is set.
 */
using Brothwick.Platform.Graphics;

namespace Brothwick.Platform.Particles;

/// <summary>The round white dot drawn for particles that have no sprite.</summary>
internal static class ParticleDot
{
    private const int Size = 64;

    private static RasterImageSource? _source;

    public static ImageSource Source => _source ??= new RasterImageSource(Draw(), "particles/dot");

    /// <summary>A disc with a one-pixel soft rim, premultiplied.</summary>
    private static RasterImage Draw()
    {
        var pixels = new byte[Size * Size * 4];
        var radius = Size / 2f;
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                var dx = x + 0.5f - radius;
                var dy = y + 0.5f - radius;
                // Distances run from pixel centres, so the leftmost pixel of row 32 lies 31.504
                // from the centre, has coverage 0.496 and stores 126.
                var coverage = Math.Clamp(radius - MathF.Sqrt(dx * dx + dy * dy), 0f, 1f);
                var v = (byte)MathF.Round(coverage * 255f);
                var i = (y * Size + x) * 4;
                // Colour equals alpha in each channel because white is premultiplied.
                pixels[i] = v;
                pixels[i + 1] = v;
                pixels[i + 2] = v;
                pixels[i + 3] = v;
            }
        return new RasterImage(Size, Size, pixels);
    }
}
