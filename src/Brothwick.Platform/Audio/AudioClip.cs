using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Audio;

/// <summary>
/// A sound held in memory as interleaved 16-bit PCM: one frame is one sample per channel.
/// </summary>
public sealed class AudioClip : EngineObject
{
    private readonly short[] _samples;
    private string _name;

    public AudioClip(string name, int sampleRate, int channels, short[] samples)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "a clip is mono or stereo");
        if (samples.Length % channels != 0)
            throw new ArgumentException("the samples do not fill whole frames", nameof(samples));
        _name = name;
        SampleRate = sampleRate;
        Channels = channels;
        _samples = samples;
    }

    public override string Name
    {
        get => _name;
        set => _name = value;
    }

    /// <summary>Frames a second.</summary>
    public int SampleRate { get; }

    public int Channels { get; }

    public int FrameCount => _samples.Length / Channels;

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => (float)((double)FrameCount / SampleRate);

    /// <summary>The samples, channels interleaved.</summary>
    public ReadOnlyMemory<short> Samples => _samples;
}
