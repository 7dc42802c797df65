using System.Buffers.Binary;
using Brothwick.Game.DrawMode.Flow;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Storage;

namespace Brothwick.Playtest.Fuzz;

/// <summary>
/// Leaves the drawing mode's saved pictures spoiled in a case's folder, with their stages marked
/// cleared so that their tiles ask for them: cut short, bits flipped, another kind of file, or a
/// header that claims a huge picture or chunk.
/// </summary>
public static class ThumbnailDamage
{
    public const int Stages = 10;

    public static string Apply(string folder, PreferenceData data, Random random)
    {
        var done = new List<string>();
        for (var stage = 1; stage <= Stages; stage++)
        {
            var path = Path.Combine(folder, PMRGameManager.ThumbnailPath(stage));
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var (bytes, what) = Spoil(Picture(random), random);
            File.WriteAllBytes(path, bytes);
            data.SetInt(PMRCommonDefine.StarKey(stage), 1 + random.Next(3));
            done.Add($"picture {stage}: {what}");
        }
        return string.Join("; ", done);
    }

    /// <summary>A true picture the size the game saves, in a few flat colours.</summary>
    private static byte[] Picture(Random random)
    {
        const int width = 120, height = 200;
        var pixels = new byte[width * height * 4];
        var band = 1 + random.Next(30);
        for (var i = 0; i < width * height; i++)
        {
            var light = (i / width / band % 2 == 0) ? (byte)230 : (byte)90;
            pixels[i * 4] = light;
            pixels[i * 4 + 1] = (byte)(light - 40);
            pixels[i * 4 + 2] = 60;
            pixels[i * 4 + 3] = 255;
        }
        return PngFile.Encode(new RasterImage(width, height, pixels));
    }

    private static (byte[] bytes, string what) Spoil(byte[] good, Random random)
    {
        switch (random.Next(7))
        {
            case 0:
                return (good[..random.Next(good.Length)], "cut short");
            case 1:
                {
                    var bytes = (byte[])good.Clone();
                    var flips = 1 + random.Next(40);
                    for (var i = 0; i < flips; i++)
                        bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
                    return (bytes, $"{flips} bits flipped");
                }
            case 2:
                return ("{\"not\":\"a picture\"}"u8.ToArray(), "a text file");
            case 3:
                return (new byte[random.Next(1, 4096)], "zeros");
            case 4:
                {
                    // The header's width and height: bytes 16 to 23, after the signature and the chunk's length and type.
                    var bytes = (byte[])good.Clone();
                    BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), random.Next(2) == 0 ? int.MaxValue : 1 << 20);
                    BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), 1 << 20);
                    return (bytes, "a header claiming a huge picture");
                }
            case 5:
                {
                    var bytes = (byte[])good.Clone();
                    BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(33), 0xFFFFFFF0u);
                    return (bytes, "a chunk claiming a huge length");
                }
            default:
                {
                    var bytes = new byte[good.Length + random.Next(1 << 16)];
                    good.CopyTo(bytes, 0);
                    random.NextBytes(bytes.AsSpan(good.Length));
                    return (bytes, "junk after the end");
                }
        }
    }
}
