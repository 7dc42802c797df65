namespace Brothwick.Platform.Audio;

/// <summary>The device of headless runs and of machines without sound: it starts no voice.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    public int Start(AudioClip clip, float volume, float pitch, bool loop) => 0;

    public void Update(int voice, float volume, float pitch) { }

    public void Pause(int voice) { }

    public void Resume(int voice) { }

    public void Stop(int voice) { }

    public bool IsPlaying(int voice) => false;
}
