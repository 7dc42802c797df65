using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brothwick.Platform.Graphics;

/// <summary>PNG files to and from premultiplied RGBA pixels.</summary>
public static class PngFile
{
    /// <summary>Larger pictures are refused when reading (no screen or sprite comes near).</summary>
    private const int MaxSide = 16384;

    public static byte[] Encode(RasterImage image)
    {
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap();
        var handle = GCHandle.Alloc(image.Pixels, GCHandleType.Pinned);
        try
        {
            if (!bitmap.InstallPixels(info, handle.AddrOfPinnedObject(), info.RowBytes))
                throw new ArgumentException("the picture's pixels do not match its size", nameof(image));
            using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            return data.ToArray();
        }
        finally
        {
            handle.Free();
        }
    }

    /// <summary>The picture in <paramref name="bytes"/>, or null when they are not a whole, readable PNG.</summary>
    public static RasterImage? TryDecode(byte[]? bytes)
    {
        if (bytes is null || bytes.Length < 8)
            return null;
        try
        {
            using var data = SKData.CreateCopy(bytes);
            using var codec = SKCodec.Create(data);
            if (codec is null || codec.EncodedFormat != SKEncodedImageFormat.Png)
                return null;
            var (w, h) = (codec.Info.Width, codec.Info.Height);
            if (w <= 0 || h <= 0 || w > MaxSide || h > MaxSide)
                return null;
            var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
            var pixels = new byte[info.BytesSize];
            var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
            try
            {
                // A cut or damaged file decodes only in part: refuse it rather than show half a picture.
                return codec.GetPixels(info, handle.AddrOfPinnedObject()) == SKCodecResult.Success ? new RasterImage(w, h, pixels) : null;
            }
            finally
            {
                handle.Free();
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return null;
        }
    }
}
