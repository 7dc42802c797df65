using System.Buffers.Binary;
using Brothwick.Platform.Audio;
using Microsoft.Xna.Framework.Audio;

namespace Brothwick.Desktop.Audio;

/// <summary>
/// Plays voices on the machine's sound output: one sound effect per clip, built once from its
/// samples, and one instance per voice. Without sound hardware, or once the sound system fails,
/// the device says so in one line on the error stream and plays on in silence.
/// </summary>
public sealed class MonoGameAudioDevice : IAudioDevice, IDisposable
{
    private readonly Dictionary<AudioClip, SoundEffect?> _effects = new();
    private readonly Dictionary<int, SoundEffectInstance> _voices = new();
    private readonly TextWriter _errors;
    private int _nextId;

    public MonoGameAudioDevice(TextWriter? errors = null)
    {
        _errors = errors ?? Console.Error;
        Guard(StartSoundSystem);
    }

    /// <summary>True once the device has given up on the sound output.</summary>
    public bool IsSilent { get; private set; }

    public int Start(AudioClip clip, float volume, float pitch, bool loop) =>
        IsSilent ? 0 : Guard(() => StartVoice(clip, volume, pitch, loop), 0);

    public void Update(int voice, float volume, float pitch) => WithVoice(voice, instance => Apply(instance, volume, pitch));

    public void Pause(int voice) => WithVoice(voice, instance => instance.Pause());

    public void Resume(int voice) => WithVoice(voice, instance => instance.Resume());

    public void Stop(int voice)
    {
        if (!_voices.Remove(voice, out var instance))
            return;
        Guard(() =>
        {
            instance.Stop();
            instance.Dispose();
        });
    }

    public bool IsPlaying(int voice) =>
        !IsSilent && _voices.TryGetValue(voice, out var instance) && Guard(() => instance.State == SoundState.Playing, false);

    /// <summary>Frees every voice and effect; quietly, since the output may be closing already.</summary>
    public void Dispose() => ReleaseAll();

    /// <summary>MonoGame's pitch is in octaves, one at most either way.</summary>
    internal static float ToOctaves(float pitch) => pitch > 0f ? Math.Clamp(MathF.Log2(pitch), -1f, 1f) : -1f;

    internal static float ToVolume(float volume) => float.IsNaN(volume) ? 0f : Math.Clamp(volume, 0f, 1f);

    internal static byte[] ToBytes(ReadOnlySpan<short> samples)
    {
        var bytes = new byte[samples.Length * 2];
        for (var i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(i * 2), samples[i]);
        return bytes;
    }

    private static void StartSoundSystem()
    {
        // The sound system opens the output with the first effect, and fails there when there is none.
        using var probe = new SoundEffect(new byte[4], 8000, AudioChannels.Mono);
    }

    private int StartVoice(AudioClip clip, float volume, float pitch, bool loop)
    {
        var effect = EffectOf(clip);
        if (effect is null)
            return 0;
        var instance = effect.CreateInstance();
        instance.IsLooped = loop;
        Apply(instance, volume, pitch);
        try
        {
            instance.Play();
        }
        catch (InstancePlayLimitException)
        {
            // Too many voices at once: this one is not heard, the others play on.
            instance.Dispose();
            return 0;
        }
        _voices[++_nextId] = instance;
        return _nextId;
    }

    private SoundEffect? EffectOf(AudioClip clip)
    {
        if (_effects.TryGetValue(clip, out var cached))
            return cached;
        var channels = clip.Channels == 2 ? AudioChannels.Stereo : AudioChannels.Mono;
        SoundEffect? effect = null;
        try
        {
            effect = new SoundEffect(ToBytes(clip.Samples.Span), clip.SampleRate, channels);
        }
        catch (ArgumentException e)
        {
            // A clip the output cannot take (an unusual sample rate, say) stays silent on its own.
            _errors.WriteLine($"sound: clip \"{clip.Name}\" cannot be played: {OneLine(e.Message)}");
        }
        _effects[clip] = effect;
        return effect;
    }

    private static void Apply(SoundEffectInstance instance, float volume, float pitch)
    {
        instance.Volume = ToVolume(volume);
        instance.Pitch = ToOctaves(pitch);
    }

    private void WithVoice(int voice, Action<SoundEffectInstance> action)
    {
        if (!IsSilent && _voices.TryGetValue(voice, out var instance))
            Guard(() => action(instance));
    }

    private void Guard(Action action) =>
        Guard(
            () =>
            {
                action();
                return true;
            },
            false
        );

    private T Guard<T>(Func<T> action, T fallback)
    {
        if (IsSilent)
            return fallback;
        try
        {
            return action();
        }
        catch (Exception e)
        {
            GoSilent(e);
            return fallback;
        }
    }

    private void GoSilent(Exception e)
    {
        IsSilent = true;
        var why = e is NoAudioHardwareException ? "no sound hardware was found" : $"the sound output failed ({e.GetType().Name}: {OneLine(e.Message)})";
        _errors.WriteLine($"sound: {why}; playing on in silence");
        ReleaseAll();
    }

    private void ReleaseAll()
    {
        foreach (var instance in _voices.Values)
            ReleaseQuietly(instance);
        foreach (var effect in _effects.Values)
            if (effect is not null)
                ReleaseQuietly(effect);
        _voices.Clear();
        _effects.Clear();
    }

    private static void ReleaseQuietly(IDisposable thing)
    {
        try
        {
            thing.Dispose();
        }
        catch (Exception)
        {
            // The output is gone already; nothing more can be done with it.
        }
    }

    private static string OneLine(string text) => text.ReplaceLineEndings(" ").Trim();
}
