/*
 * Checks that PngFile brings an encoded image back and answers null, without throwing, for bytes
 * it can't read. Checker supplies the picture for both, and Damaged derives its broken inputs from
 * a good encoding.
 */
using Brothwick.Platform.Graphics;

namespace Brothwick.Tests.Graphics;

public sealed class PngFileTests
{
    [Fact]
    public void PixelsSurviveARoundTrip()
    {
        var image = Checker(13, 7);

        var back = PngFile.TryDecode(PngFile.Encode(image));

        Assert.NotNull(back);
        Assert.Equal((13, 7), (back.Width, back.Height));
        // PNG stores colour without premultiplied alpha, so converting there and back may round a
        // channel by one.
        for (var i = 0; i < image.Pixels.Length; i++)
            Assert.InRange(back.Pixels[i] - image.Pixels[i], -1, 1);
    }

    public static TheoryData<string, byte[]?> Damaged()
    {
        var good = PngFile.Encode(Checker(32, 32));
        var cut = good[..(good.Length / 2)];
        var scrambled = (byte[])good.Clone();
        // Starting at 60 spares the signature and the header chunk, so decoding gets as far as the
        // picture data before it meets damage.
        for (var i = 60; i < scrambled.Length - 20; i += 3)
            scrambled[i] ^= 0x5A;
        var badHeader = (byte[])good.Clone();
        badHeader[1] = (byte)'X';
        return new()
        {
            { "null", null },
            { "empty", Array.Empty<byte>() },
            { "cut in half", cut },
            { "scrambled data", scrambled },
            { "wrong signature", badHeader },
            { "not a picture", "hello, this is not a picture at all"u8.ToArray() },
        };
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void DamagedBytesGiveNull(string what, byte[]? bytes)
    {
        Assert.True(PngFile.TryDecode(bytes) is null, what);
    }

    /// <summary>Opaque and half-transparent cells, premultiplied.</summary>
    private static RasterImage Checker(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var i = (y * width + x) * 4;
                var alpha = (x + y) % 2 == 0 ? (byte)255 : (byte)128;
                // Colour is scaled by alpha: at x = 1, y = 0 alpha is 128 and red is 19 * 128 /
                // 255 = 9.
                pixels[i] = (byte)(x * 19 % 256 * alpha / 255);
                pixels[i + 1] = (byte)(y * 37 % 256 * alpha / 255);
                pixels[i + 2] = (byte)(alpha / 2);
                pixels[i + 3] = alpha;
            }
        return new RasterImage(width, height, pixels);
    }
}
