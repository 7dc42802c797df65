using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Audio;

/// <summary>
/// Plays one clip at a time. The play position moves with real time times the pitch, whether or
/// not a sound device is attached, so a clip that does not loop stops playing after its length
/// even while the game's time is scaled or frozen. A source stops when it is disabled.
/// </summary>
public sealed class AudioSource : Component
{
    [Setting]
    private AudioClip? _clip;

    [Setting]
    private float _volume = 1f;

    [Setting]
    private float _pitch = 1f;

    [Setting]
    private bool _loop;

    [Setting]
    private bool _playOnStart;

    [Setting]
    private bool _mute;

    private PlaybackState _state;
    private float _time;

    internal VoiceLink Voice { get; } = new();

    /// <summary><see cref="Play"/> was called since the voice was last started.</summary>
    internal bool RestartPending { get; set; }

    /// <summary>Listed by the audio system, which keeps its voice in step.</summary>
    internal bool Tracked { get; set; }

    /// <summary>The clip to play; changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value))
                return;
            Stop();
            _clip = value;
        }
    }

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get => Math.Clamp(_volume, 0f, 1f);
        set => _volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Speed factor: 2 plays twice as fast and an octave higher.</summary>
    public float Pitch
    {
        get => _pitch;
        set => _pitch = value;
    }

    public bool Loop
    {
        get => _loop;
        set => _loop = value;
    }

    /// <summary>A muted source plays on, unheard.</summary>
    public bool Mute
    {
        get => _mute;
        set => _mute = value;
    }

    /// <summary>Starts playing at start-up and whenever the source is enabled again.</summary>
    public bool PlayOnStart
    {
        get => _playOnStart;
        set => _playOnStart = value;
    }

    /// <summary>Playing and not paused.</summary>
    public bool IsPlaying => _state == PlaybackState.Playing;

    internal bool IsPaused => _state == PlaybackState.Paused;

    /// <summary>Seconds into the clip.</summary>
    public float Time => _time;

    internal float HeardVolume => _mute ? 0f : Volume;

    /// <summary>Plays the clip from its start; does nothing without a clip or while disabled.</summary>
    public void Play()
    {
        if (!_clip.Exists() || !IsActiveAndEnabled)
            return;
        _state = PlaybackState.Playing;
        _time = 0f;
        RestartPending = true;
        AudioSystem.Ensure().Track(this);
    }

    public void Pause()
    {
        if (_state == PlaybackState.Playing)
            _state = PlaybackState.Paused;
    }

    public void UnPause()
    {
        if (_state == PlaybackState.Paused)
            _state = PlaybackState.Playing;
    }

    public void Stop()
    {
        _state = PlaybackState.Stopped;
        _time = 0f;
        RestartPending = false;
    }

    /// <summary>Moves the position by real seconds; true when a clip that does not loop has just run out.</summary>
    internal bool Advance(float seconds)
    {
        if (_state != PlaybackState.Playing || !_clip.Exists())
            return false;
        _time += seconds * MathF.Max(0f, _pitch);
        var length = _clip.Length;
        if (_time < length)
            return false;
        if (_loop && length > 0f)
        {
            _time %= length;
            return false;
        }
        Stop();
        return true;
    }

    protected override void OnStart()
    {
        if (_playOnStart)
            Play();
    }

    protected override void OnEnabled()
    {
        // The first enable comes before the start hook, which plays; later ones play here.
        if (_playOnStart && Started)
            Play();
    }

    protected override void OnDisabled() => Stop();
}
