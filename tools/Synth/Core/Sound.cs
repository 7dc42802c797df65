namespace Brothwick.Synth.Core;

/// <summary>A mono buffer at the output rate. Everything is mixed in doubles and only rounded when written.</summary>
public sealed class Sound
{
    public Sound(int length) => Samples = new double[length];

    public Sound(double[] samples) => Samples = samples;

    public double[] Samples { get; }

    public int Length => Samples.Length;

    public double Duration => Timebase.Seconds(Length);

    public static Sound Silence(double seconds) => new(Timebase.Samples(seconds));

    /// <summary>Fills a buffer from a function of time, called in order so it may keep state.</summary>
    public static Sound Generate(double seconds, Func<double, double> sampleAt)
    {
        var sound = Silence(seconds);
        for (var i = 0; i < sound.Length; i++)
            sound.Samples[i] = sampleAt(Timebase.Seconds(i));
        return sound;
    }

    /// <summary>Adds another sound from a sample offset on; whatever falls outside this buffer is dropped.</summary>
    public void Mix(Sound other, int offset, double gain = 1.0)
    {
        var start = Math.Max(0, -offset);
        var end = Math.Min(other.Length, Length - offset);
        for (var i = start; i < end; i++)
            Samples[offset + i] += other.Samples[i] * gain;
    }

    public void MixAt(Sound other, double seconds, double gain = 1.0) => Mix(other, Timebase.Samples(seconds), gain);

    /// <summary>Runs every sample through a process in order (a filter, an effect).</summary>
    public Sound Apply(Func<double, double> process)
    {
        for (var i = 0; i < Length; i++)
            Samples[i] = process(Samples[i]);
        return this;
    }

    public Sound Scale(double gain) => Apply(x => x * gain);

    public double Peak()
    {
        var peak = 0.0;
        foreach (var sample in Samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    public Sound Slice(int start, int length)
    {
        var slice = new Sound(length);
        Array.Copy(Samples, start, slice.Samples, 0, length);
        return slice;
    }

    public Sound Copy() => Slice(0, Length);
}
