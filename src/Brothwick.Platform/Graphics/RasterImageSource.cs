namespace Brothwick.Platform.Graphics;

/// <summary>A fixed bitmap: a PNG from disk, a screen capture, or pixels made at run time.</summary>
public sealed class RasterImageSource(RasterImage image, string key) : ImageSource
{
    private int _revision;

    public RasterImage Image { get; private set; } = image;

    public override int Width => Image.Width;

    public override int Height => Image.Height;

    public override string Key { get; } = key;

    public override bool Scalable => false;

    public override int Revision => _revision;

    public override RasterImage Rasterize(float scale) => Image;

    public void Replace(RasterImage image)
    {
        Image = image;
        _revision++;
    }
}
