/*
 * Checks the encoder's bytes field by field against the canonical 44-byte PCM header, then the
 * sample values. Samples outside -1 to 1, or not finite, must raise an error instead of being
 * clipped.
 */
using System.Text;
using Brothwick.Synth.Mastering;

namespace Brothwick.Synth.Tests;

public class WavWriterTests
{
    [Fact]
    public void Header_describes_16_bit_mono_pcm_at_22050_hz()
    {
        var wav = WavWriter.Encode(new Sound([0.0, 1.0, -1.0]));

        Assert.Equal(WavWriter.HeaderBytes + 6, wav.Length);
        Assert.Equal("RIFF", Encoding.ASCII.GetString(wav, 0, 4));
        // The RIFF size leaves out the first eight bytes, the tag and the size field itself.
        Assert.Equal(wav.Length - 8, BitConverter.ToInt32(wav, 4));
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(wav, 8, 8));
        Assert.Equal(16, BitConverter.ToInt32(wav, 16));
        Assert.Equal(1, BitConverter.ToInt16(wav, 20));
        Assert.Equal(1, BitConverter.ToInt16(wav, 22));
        Assert.Equal(22050, BitConverter.ToInt32(wav, 24));
        // Bytes per second: 22050 samples of 2 bytes in one channel.
        Assert.Equal(44100, BitConverter.ToInt32(wav, 28));
        Assert.Equal(2, BitConverter.ToInt16(wav, 32));
        Assert.Equal(16, BitConverter.ToInt16(wav, 34));
        Assert.Equal("data", Encoding.ASCII.GetString(wav, 36, 4));
        Assert.Equal(6, BitConverter.ToInt32(wav, 40));
        // Scaling is symmetric, so -1.0 becomes -32767 and -32768 is not reached.
        Assert.Equal([0, 32767, -32767], Enumerable.Range(0, 3).Select(i => BitConverter.ToInt16(wav, 44 + 2 * i)));
    }

    [Theory]
    [InlineData(1.0001)]
    [InlineData(-1.5)]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    public void A_sample_that_would_clip_is_refused(double sample)
    {
        // The bad sample sits between two good ones, and the message must give its index, counted
        // from zero.
        var error = Assert.Throws<InvalidOperationException>(() => WavWriter.Encode(new Sound([0.2, sample, 0.1])));
        Assert.Contains("sample 1", error.Message);
    }
}
