/*
 * Checks the WAV reader against files built in memory: WavBytes lays out the chunks,
 * WavReader.Read parses them, and the clip that comes back is compared with the samples that went
 * in. The accepted cases cover plain PCM, chunks to be skipped, the extensible header and a
 * partial last frame. The rejected ones sit in the BadFiles table and share one rule: a file that
 * cannot be played gives null, not an exception.
 */
using Brothwick.Platform.Audio;

namespace Brothwick.Tests.Audio;

public class WavReaderTests
{
    [Theory]
    [InlineData(22050, 1, 9)]
    [InlineData(44100, 2, 10)]
    [InlineData(8000, 2, 2)]
    public void ReadsBackWhatWasWritten(int sampleRate, int channels, int sampleCount)
    {
        var samples = WavBytes.Ramp(sampleCount);

        var clip = WavReader.Read("tone", WavBytes.Pcm16(sampleRate, channels, samples));

        Assert.NotNull(clip);
        Assert.Equal("tone", clip.Name);
        Assert.Equal(sampleRate, clip.SampleRate);
        Assert.Equal(channels, clip.Channels);
        Assert.Equal(samples, clip.Samples.ToArray());
        // Samples are interleaved and a frame is one sample per channel, so 10 stereo samples are
        // 5 frames, which at 44100 Hz last 5 / 44100 s. The stereo rows use even counts, so no
        // sample is dropped as a partial frame.
        Assert.Equal(sampleCount / channels, clip.FrameCount);
        Assert.Equal((double)sampleCount / channels / sampleRate, clip.Length, 6);
    }

    [Fact]
    public void SkipsOtherChunksIncludingOddSizedOnes()
    {
        var samples = WavBytes.Ramp(6);
        // RIFF pads an odd-sized chunk with one byte that its size field leaves out. The 3-byte
        // LIST body therefore takes 4 bytes, and a reader that stepped only 3 would miss the
        // format chunk behind it.
        var file = WavBytes.Riff(
            WavBytes.Chunk("LIST", new byte[] { 1, 2, 3 }),
            WavBytes.Fmt(WavBytes.Pcm, 1, 11025, 16),
            WavBytes.Chunk("fact", new byte[] { 6, 0, 0, 0 }),
            WavBytes.Data(samples)
        );

        var clip = WavReader.Read("x", file);

        Assert.NotNull(clip);
        Assert.Equal(samples, clip.Samples.ToArray());
    }

    [Fact]
    public void ReadsTheExtensibleHeaderWhenItHoldsPcm()
    {
        var samples = WavBytes.Ramp(8);
        // An extensible header carries a generic format tag and names the real encoding in its
        // sub-format field, so the reader has to look there before it accepts or refuses the file.
        var file = WavBytes.Riff(WavBytes.FmtExtensible(WavBytes.Pcm, 2, 48000), WavBytes.Data(samples));

        var clip = WavReader.Read("x", file);

        Assert.NotNull(clip);
        Assert.Equal(2, clip.Channels);
        Assert.Equal(samples, clip.Samples.ToArray());
    }

    [Fact]
    public void DropsATrailingPartialFrame()
    {
        // Five samples in stereo make two frames and one left over; the 5 has no partner in the
        // other channel and is dropped.
        var file = WavBytes.Riff(WavBytes.Fmt(WavBytes.Pcm, 2, 8000, 16), WavBytes.Data(new short[] { 1, 2, 3, 4, 5 }));

        var clip = WavReader.Read("x", file);

        Assert.NotNull(clip);
        Assert.Equal(new short[] { 1, 2, 3, 4 }, clip.Samples.ToArray());
    }

    public static TheoryData<string, byte[]> BadFiles()
    {
        var samples = WavBytes.Ramp(4);
        // A valid file, so an entry that cuts it short or changes one byte of it can fail only for
        // that reason.
        var good = WavBytes.Pcm16(8000, 1, samples);
        return new TheoryData<string, byte[]>
        {
            { "empty", Array.Empty<byte>() },
            { "header only", good[..12] },
            { "not a riff file", good.Select((b, i) => i == 0 ? (byte)'X' : b).ToArray() },
            { "not a wave form", good.Select((b, i) => i == 8 ? (byte)'X' : b).ToArray() },
            { "8-bit", WavBytes.Riff(WavBytes.Fmt(WavBytes.Pcm, 1, 8000, 8), WavBytes.Data(samples)) },
            { "24-bit", WavBytes.Riff(WavBytes.Fmt(WavBytes.Pcm, 1, 8000, 24), WavBytes.Data(samples)) },
            { "floating point", WavBytes.Riff(WavBytes.Fmt(WavBytes.Float, 1, 8000, 16), WavBytes.Data(samples)) },
            { "three channels", WavBytes.Riff(WavBytes.Fmt(WavBytes.Pcm, 3, 8000, 16), WavBytes.Data(samples)) },
            { "no channels", WavBytes.Riff(WavBytes.Fmt(WavBytes.Pcm, 0, 8000, 16, blockAlign: 0), WavBytes.Data(samples)) },
            { "wrong block size", WavBytes.Riff(WavBytes.Fmt(WavBytes.Pcm, 1, 8000, 16, blockAlign: 4), WavBytes.Data(samples)) },
            { "no sample rate", WavBytes.Riff(WavBytes.Fmt(WavBytes.Pcm, 1, 0, 16), WavBytes.Data(samples)) },
            { "extensible, not pcm", WavBytes.Riff(WavBytes.FmtExtensible(WavBytes.Float, 1, 8000), WavBytes.Data(samples)) },
            { "short format chunk", WavBytes.Riff(WavBytes.Chunk("fmt ", new byte[10]), WavBytes.Data(samples)) },
            { "data before format", WavBytes.Riff(WavBytes.Data(samples), WavBytes.Fmt(WavBytes.Pcm, 1, 8000, 16)) },
            { "no data", WavBytes.Riff(WavBytes.Fmt(WavBytes.Pcm, 1, 8000, 16)) },
            { "no samples", WavBytes.Riff(WavBytes.Fmt(WavBytes.Pcm, 1, 8000, 16), WavBytes.Data(Array.Empty<short>())) },
            { "data longer than the file", WavBytes.Riff(WavBytes.Fmt(WavBytes.Pcm, 1, 8000, 16), WavBytes.Data(samples, 1000)) },
            { "data size at the limit", WavBytes.Riff(WavBytes.Fmt(WavBytes.Pcm, 1, 8000, 16), WavBytes.Data(samples, uint.MaxValue)) },
            { "cut off inside the data", good[..^3] },
        };
    }

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void RejectsWhatItCannotPlay(string why, byte[] file)
    {
        // The row's description is passed as the assertion message, so a failure names the kind of
        // file that was wrongly accepted.
        Assert.True(WavReader.Read("x", file) is null, why);
    }
}
