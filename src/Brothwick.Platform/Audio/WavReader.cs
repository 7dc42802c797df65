/*
 * Walks the chunks of a wave file held in memory and builds an AudioClip from the first data
 * chunk. Read checks the header, then steps from chunk to chunk; ReadFormat must have accepted a
 * format chunk before the data chunk is met, since the samples cannot be split into channels
 * without it. Unknown chunks are skipped, and failures come back as null rather than as
 * exceptions.
 */
using System.Buffers.Binary;

namespace Brothwick.Platform.Audio;

/// <summary>
/// Reads RIFF wave files of 16-bit PCM, mono or stereo. Anything else, or a damaged file, gives null.
/// </summary>
public static class WavReader
{
    private const ushort FormatPcm = 1;
    private const ushort FormatExtensible = 0xFFFE;

    // The tail that every sub-format identifier of the extensible header shares.
    private static readonly byte[] _subFormatTail = { 0x00, 0x00, 0x00, 0x00, 0x10, 0x00, 0x80, 0x00, 0x00, 0xAA, 0x00, 0x38, 0x9B, 0x71 };

    public static AudioClip? Read(string name, ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !HasTag(file, 0, "RIFF") || !HasTag(file, 8, "WAVE"))
            return null;
        WavFormat? format = null;
        var offset = 12;
        while (offset + 8 <= file.Length)
        {
            // The size counts the body alone, not the 8 bytes of tag and length before it.
            var size = BinaryPrimitives.ReadUInt32LittleEndian(file[(offset + 4)..]);
            var body = offset + 8;
            // Compared unsigned, so a size above int.MaxValue is refused here, before the casts to
            // int below; the loop condition keeps body within the file.
            if (size > (uint)(file.Length - body))
                return null;
            var chunk = file.Slice(body, (int)size);
            if (HasTag(file, offset, "fmt "))
                format = ReadFormat(chunk);
            else if (HasTag(file, offset, "data"))
                return format is { } f ? ReadSamples(name, f, chunk) : null;
            // Chunks are padded to an even length.
            offset = body + (int)size + (int)(size & 1);
        }
        return null;
    }

    private static bool HasTag(ReadOnlySpan<byte> file, int offset, string tag)
    {
        for (var i = 0; i < 4; i++)
            if (file[offset + i] != tag[i])
                return false;
        return true;
    }

    private static WavFormat? ReadFormat(ReadOnlySpan<byte> chunk)
    {
        if (chunk.Length < 16)
            return null;
        var tag = BinaryPrimitives.ReadUInt16LittleEndian(chunk);
        var channels = BinaryPrimitives.ReadUInt16LittleEndian(chunk[2..]);
        var rate = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
        var blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(chunk[12..]);
        var bits = BinaryPrimitives.ReadUInt16LittleEndian(chunk[14..]);
        // The extensible header puts the real format in a sub-format identifier, so its tag alone
        // does not prove PCM.
        var pcm = tag == FormatPcm || (tag == FormatExtensible && IsPcmSubFormat(chunk));
        // One frame holds a 2-byte sample per channel, so blockAlign must be 2 for mono and 4 for
        // stereo.
        if (!pcm || channels is not (1 or 2) || bits != 16 || blockAlign != channels * 2)
            return null;
        if (rate == 0 || rate > int.MaxValue)
            return null;
        return new WavFormat((int)rate, channels);
    }

    private static bool IsPcmSubFormat(ReadOnlySpan<byte> chunk)
    {
        if (chunk.Length < 40)
            return false;
        // The identifier fills bytes 24 to 39, hence the 40-byte minimum; its first two bytes are
        // the format tag.
        var guid = chunk.Slice(24, 16);
        return BinaryPrimitives.ReadUInt16LittleEndian(guid) == FormatPcm && guid[2..].SequenceEqual(_subFormatTail);
    }

    private static AudioClip? ReadSamples(string name, WavFormat format, ReadOnlySpan<byte> data)
    {
        // Whole frames only: 10 bytes of stereo give 10 / 4 = 2 frames, and the last 2 bytes are
        // dropped.
        var frames = data.Length / (format.Channels * 2);
        if (frames == 0)
            return null;
        var samples = new short[frames * format.Channels];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(data[(i * 2)..]);
        return new AudioClip(name, format.SampleRate, format.Channels, samples);
    }
}
