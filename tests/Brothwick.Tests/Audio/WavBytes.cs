/*
 * Builds wave files in memory for the loading tests. Data and the format methods fill chunk
 * bodies, Chunk puts a name and size before each, and Riff joins the chunks behind the file
 * header; Pcm16 does it all for plain 16-bit sound. The optional size and alignment arguments
 * write values that disagree with the content, which gives broken files. Numbers are written in
 * little-endian order, whatever the machine.
 */
using System.Buffers.Binary;
using System.Text;

namespace Brothwick.Tests.Audio;

/// <summary>Builds wave files byte by byte, good ones and broken ones.</summary>
internal static class WavBytes
{
    /// <summary>
    /// Format tags as wave files store them; Extensible means that the real code stands in the
    /// longer header.
    /// </summary>
    public const ushort Pcm = 1;
    public const ushort Float = 3;
    public const ushort Extensible = 0xFFFE;

    public static byte[] Pcm16(int sampleRate, int channels, short[] samples) =>
        Riff(Fmt(Pcm, channels, sampleRate, 16), Data(samples));

    /// <summary>
    /// Chunks are written in the order given, with no check that any is present or valid.
    /// </summary>
    public static byte[] Riff(params byte[][] chunks)
    {
        var body = chunks.SelectMany(c => c).ToArray();
        var file = new byte[12 + body.Length];
        Encoding.ASCII.GetBytes("RIFF").CopyTo(file, 0);
        // The size leaves out the first 8 bytes but counts the 4 of WAVE: a 40-byte body gives 44
        // in a file of 52.
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(4), (uint)(4 + body.Length));
        Encoding.ASCII.GetBytes("WAVE").CopyTo(file, 8);
        body.CopyTo(file, 12);
        return file;
    }

    /// <summary>A chunk, padded to an even length as the format wants.</summary>
    public static byte[] Chunk(string id, byte[] body, uint? declaredSize = null)
    {
        // A 3-byte body takes 12 bytes in all: 8 of header, 3 of content and a zero. The size
        // field still says 3.
        var chunk = new byte[8 + body.Length + (body.Length & 1)];
        Encoding.ASCII.GetBytes(id).CopyTo(chunk, 0);
        // A declared size changes only this field, not the bytes that follow.
        BinaryPrimitives.WriteUInt32LittleEndian(chunk.AsSpan(4), declaredSize ?? (uint)body.Length);
        body.CopyTo(chunk, 8);
        return chunk;
    }

    public static byte[] Fmt(ushort tag, int channels, int sampleRate, int bits, int? blockAlign = null)
    {
        var body = new byte[16];
        // Bytes for one sample of every channel: 4 for 16-bit stereo. A given value also changes
        // the byte rate below.
        var align = blockAlign ?? channels * bits / 8;
        BinaryPrimitives.WriteUInt16LittleEndian(body, tag);
        BinaryPrimitives.WriteUInt16LittleEndian(body.AsSpan(2), (ushort)channels);
        BinaryPrimitives.WriteUInt32LittleEndian(body.AsSpan(4), (uint)sampleRate);
        BinaryPrimitives.WriteUInt32LittleEndian(body.AsSpan(8), (uint)(sampleRate * align));
        BinaryPrimitives.WriteUInt16LittleEndian(body.AsSpan(12), (ushort)align);
        BinaryPrimitives.WriteUInt16LittleEndian(body.AsSpan(14), (ushort)bits);
        return Chunk("fmt ", body);
    }

    /// <summary>The extensible format header with the given sub-format code.</summary>
    public static byte[] FmtExtensible(ushort subFormat, int channels, int sampleRate)
    {
        var plain = Fmt(Extensible, channels, sampleRate, 16);
        var body = new byte[40];
        // Skips the 8-byte chunk header and reuses the 16 bytes of plain fields, which carry the
        // Extensible tag.
        plain.AsSpan(8, 16).CopyTo(body);
        // The bytes that follow this field: 40 less the 18 up to its end.
        BinaryPrimitives.WriteUInt16LittleEndian(body.AsSpan(16), 22);
        BinaryPrimitives.WriteUInt16LittleEndian(body.AsSpan(18), 16);
        // The speaker mask: front left and right for stereo, front centre for any other count.
        BinaryPrimitives.WriteUInt32LittleEndian(body.AsSpan(20), channels == 2 ? 3u : 4u);
        // The code fills the first two bytes of a 16-byte identifier; the fixed 14 below complete
        // it up to byte 40.
        BinaryPrimitives.WriteUInt16LittleEndian(body.AsSpan(24), subFormat);
        new byte[] { 0x00, 0x00, 0x00, 0x00, 0x10, 0x00, 0x80, 0x00, 0x00, 0xAA, 0x00, 0x38, 0x9B, 0x71 }.CopyTo(body, 26);
        return Chunk("fmt ", body);
    }

    public static byte[] Data(short[] samples, uint? declaredSize = null)
    {
        // Two bytes a sample, in the order given, so stereo callers pass left and right in turn.
        var body = new byte[samples.Length * 2];
        for (var i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(body.AsSpan(i * 2), samples[i]);
        return Chunk("data", body, declaredSize);
    }

    /// <summary>A short ramp that uses the whole range, so byte order and sign mistakes show.</summary>
    public static short[] Ramp(int count) =>
        Enumerable.Range(0, count).Select(i => (short)(short.MinValue + (long)i * ushort.MaxValue / Math.Max(1, count - 1))).ToArray();
}
