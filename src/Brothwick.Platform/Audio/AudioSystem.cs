using Brothwick.Platform.Hosting;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Timing;

namespace Brothwick.Platform.Audio;

/// <summary>
/// Keeps audio sources and the device's voices in step: play positions move at the start of each
/// frame, and after the late-frame hooks every change of the frame goes to the device at once.
/// Voices of sources that stopped, were disabled or were destroyed are stopped.
/// </summary>
public sealed class AudioSystem : EngineSystem
{
    // A clip that ran out on the engine's clock may still be sounding its last moment on the device.
    private const float TailSeconds = 0.25f;

    private readonly List<AudioSource> _sources = new();
    private readonly List<(int voice, float until)> _tails = new();
    private IAudioDevice _device;

    public AudioSystem(IAudioDevice? device = null)
    {
        _device = device ?? new SilentAudioDevice();
    }

    public override int Order => 300;

    /// <summary>The device voices play on; on a new device the sources that are playing start afresh.</summary>
    public IAudioDevice Device
    {
        get => _device;
        set
        {
            StopAllVoices();
            _device = value;
            foreach (var source in _sources)
                source.RestartPending = true;
        }
    }

    /// <summary>
    /// Adds the audio system to the engine, or gives the one already there the device. Without a
    /// device the system stays silent (or keeps the device it has).
    /// </summary>
    public static AudioSystem Install(IAudioDevice? device = null)
    {
        var system = Engine.GetSystem<AudioSystem>();
        if (system is null)
        {
            system = new AudioSystem(device);
            Engine.AddSystem(system);
        }
        else if (device is not null)
        {
            system.Device = device;
        }
        return system;
    }

    /// <summary>The engine's audio system; a silent one is added when the host installed none.</summary>
    internal static AudioSystem Ensure() => Engine.GetSystem<AudioSystem>() ?? Install();

    internal void Track(AudioSource source)
    {
        if (source.Tracked)
            return;
        source.Tracked = true;
        _sources.Add(source);
    }

    public override void FrameBegin()
    {
        var seconds = Clock.UnscaledDeltaTime;
        foreach (var source in _sources)
            if (source.Advance(seconds))
                EndVoice(source.Voice);
    }

    public override void LateFrame()
    {
        var gain = AudioListener.Gain;
        _sources.RemoveAll(source => !Sync(source, gain));
        EndFinishedTails();
    }

    public override void Reset()
    {
        StopAllVoices();
        foreach (var source in _sources)
            source.Tracked = false;
        _sources.Clear();
        AudioListener.ResetAll();
    }

    /// <summary>Brings the source's voice in line with it; false when the source no longer needs one.</summary>
    private bool Sync(AudioSource source, float gain)
    {
        // A source stops itself when it is disabled or destroyed.
        if (!source.IsPlaying && !source.IsPaused)
        {
            StopVoice(source.Voice);
            source.Tracked = false;
            return false;
        }
        if (source.RestartPending)
        {
            StopVoice(source.Voice);
            if (source.IsPaused)
                return true;
            source.RestartPending = false;
            StartVoice(source, gain);
            return true;
        }
        UpdateVoice(source, gain);
        return true;
    }

    private void StartVoice(AudioSource source, float gain)
    {
        var clip = source.Clip;
        if (!clip.Exists())
            return;
        var link = source.Voice;
        var volume = source.HeardVolume * gain;
        link.Id = _device.Start(clip, volume, source.Pitch, source.Loop);
        link.Paused = false;
        link.Volume = volume;
        link.Pitch = source.Pitch;
        link.Looping = source.Loop;
    }

    private void UpdateVoice(AudioSource source, float gain)
    {
        var link = source.Voice;
        if (link.Id == 0)
            return;
        if (source.IsPaused != link.Paused)
        {
            link.Paused = source.IsPaused;
            if (link.Paused)
                _device.Pause(link.Id);
            else
                _device.Resume(link.Id);
        }
        if (source.IsPlaying && source.Loop && !link.Looping && !_device.IsPlaying(link.Id))
        {
            // Looping was switched on after the voice started, and the voice has now run out.
            StopVoice(link);
            StartVoice(source, gain);
            return;
        }
        var volume = source.HeardVolume * gain;
        if (volume == link.Volume && source.Pitch == link.Pitch)
            return;
        link.Volume = volume;
        link.Pitch = source.Pitch;
        _device.Update(link.Id, volume, source.Pitch);
    }

    private void StopVoice(VoiceLink link)
    {
        if (link.Id == 0)
            return;
        _device.Stop(link.Id);
        link.Id = 0;
    }

    /// <summary>The clip ran out on the engine's clock: a looping voice stops now, another may sound its last moment.</summary>
    private void EndVoice(VoiceLink link)
    {
        if (link.Id == 0)
            return;
        if (link.Looping)
        {
            StopVoice(link);
            return;
        }
        _tails.Add((link.Id, Clock.UnscaledTime + TailSeconds));
        link.Id = 0;
    }

    private void EndFinishedTails()
    {
        _tails.RemoveAll(tail =>
        {
            if (_device.IsPlaying(tail.voice) && Clock.UnscaledTime < tail.until)
                return false;
            _device.Stop(tail.voice);
            return true;
        });
    }

    private void StopAllVoices()
    {
        foreach (var source in _sources)
            StopVoice(source.Voice);
        foreach (var tail in _tails)
            _device.Stop(tail.voice);
        _tails.Clear();
    }
}
