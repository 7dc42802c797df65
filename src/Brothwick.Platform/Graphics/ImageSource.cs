namespace Brothwick.Platform.Graphics;

/// <summary>
/// Where a texture's pixels come from: an SVG drawn at the size the screen needs, or a fixed
/// bitmap. The renderer caches one texture per source and scale step.
/// </summary>
public abstract class ImageSource
{
    /// <summary>Size in source pixels (design pixels for SVGs).</summary>
    public abstract int Width { get; }

    public abstract int Height { get; }

    /// <summary>A key that names the pixels, for caches.</summary>
    public abstract string Key { get; }

    /// <summary>Draws the image at <paramref name="scale"/> times its size (premultiplied RGBA).</summary>
    public abstract RasterImage Rasterize(float scale);

    /// <summary>True when drawing at a larger scale gives a sharper image (vector sources).</summary>
    public abstract bool Scalable { get; }

    /// <summary>Changes when the pixels change (images written at run time).</summary>
    public virtual int Revision => 0;
}
