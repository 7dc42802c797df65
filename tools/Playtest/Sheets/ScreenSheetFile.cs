/*
 * Passes shrunken pictures between processes through a plain binary file. Write stores them one
 * after another and Read takes them back until the file ends. With no header or count, both must
 * keep the same field order and types: name, language, width, height, pixels.
 */
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Services;
using SkiaSharp;

namespace Brothwick.Playtest.Sheets;

/// <summary>The pictures of one window size as a child run hands them to its parent: name, language and pixels each.</summary>
internal static class ScreenSheetFile
{
    public sealed record Picture(string Name, SystemLanguage Language, RasterImage Image);

    /// <summary>Pictures are kept this tall: enough to read every word, small enough for a few hundred of them.</summary>
    public const int KeptHeight = 720;

    public static void Write(string file, IEnumerable<(ScreenShot shot, SystemLanguage language, RasterImage image)> pictures)
    {
        using var writer = new BinaryWriter(File.Create(file));
        foreach (var (shot, language, full) in pictures)
        {
            var image = Shrink(full);
            writer.Write(shot.Name);
            writer.Write((int)language);
            writer.Write(image.Width);
            writer.Write(image.Height);
            writer.Write(image.Pixels);
        }
    }

    /// <summary>A smaller copy, keeping the shape.</summary>
    public static RasterImage Shrink(RasterImage image)
    {
        // A picture that is already small enough is returned as the same object and never
        // enlarged.
        if (image.Height <= KeptHeight)
            return image;
        // Integer division rounds down: 1080 by 2340 becomes 1080 * 720 / 2340 = 332 wide.
        var width = image.Width * KeptHeight / image.Height;
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var source = new SKBitmap(info);
        // One block copy, which relies on rows of width * 4 bytes with no padding between them.
        System.Runtime.InteropServices.Marshal.Copy(image.Pixels, 0, source.GetPixels(), image.Pixels.Length);
        using var small = source.Resize(new SKImageInfo(width, KeptHeight, SKColorType.Rgba8888, SKAlphaType.Premul), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return new RasterImage(width, KeptHeight, small.Bytes);
    }

    public static List<Picture> Read(string file)
    {
        var list = new List<Picture>();
        using var reader = new BinaryReader(File.OpenRead(file));
        while (reader.BaseStream.Position < reader.BaseStream.Length)
        {
            var name = reader.ReadString();
            var language = (SystemLanguage)reader.ReadInt32();
            var width = reader.ReadInt32();
            var height = reader.ReadInt32();
            // The byte count is not stored but follows from the size: 332 by 720 takes 956,160
            // bytes. A mismatch here would misplace every later field.
            var pixels = reader.ReadBytes(width * height * 4);
            list.Add(new Picture(name, language, new RasterImage(width, height, pixels)));
        }
        return list;
    }
}
