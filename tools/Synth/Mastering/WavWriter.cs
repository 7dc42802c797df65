using System.Text;

namespace Brothwick.Synth.Mastering;

/// <summary>Writes 16-bit PCM mono WAV at the output rate, and refuses any sample that would clip.</summary>
public static class WavWriter
{
    public const int HeaderBytes = 44;
    private const short Channels = 1;
    private const short BitsPerSample = 16;
    private const short BlockAlign = Channels * BitsPerSample / 8;
    private const int FullScale = short.MaxValue;

    public static void Write(string path, Sound sound) => File.WriteAllBytes(path, Encode(sound));

    public static byte[] Encode(Sound sound)
    {
        using var stream = new MemoryStream(HeaderBytes + sound.Length * BlockAlign);
        using (var writer = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true))
        {
            WriteHeader(writer, sound.Length * BlockAlign);
            for (var i = 0; i < sound.Length; i++)
                writer.Write(Quantise(sound.Samples[i], i));
        }
        return stream.ToArray();
    }

    /// <summary>Rounds to 16 bits; a sample beyond full scale (or not a number) is a mistake upstream, not something to clip quietly.</summary>
    public static short Quantise(double sample, int index)
    {
        if (!(Math.Abs(sample) <= 1.0))
            throw new InvalidOperationException($"sample {index} is {sample}, which would clip");
        return (short)Math.Round(sample * FullScale);
    }

    private static void WriteHeader(BinaryWriter writer, int dataBytes)
    {
        writer.Write("RIFF"u8);
        writer.Write(36 + dataBytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write(Channels);
        writer.Write(Timebase.SampleRate);
        writer.Write(Timebase.SampleRate * BlockAlign);
        writer.Write(BlockAlign);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataBytes);
    }
}
