namespace Brothwick.Platform.Audio;

/// <summary>
/// What a host plugs in to make sound. A voice is one clip playing once or in a loop; the engine
/// keeps the time, so a device only plays and is asked whether a voice is still heard.
/// Volume is 0 to 1; pitch is a speed factor, 1 as recorded. A device never throws: a voice it
/// cannot play is simply not heard.
/// </summary>
public interface IAudioDevice
{
    /// <summary>Starts a voice and gives its id, or 0 when nothing could be started. Whether it loops is fixed here.</summary>
    int Start(AudioClip clip, float volume, float pitch, bool loop);

    void Update(int voice, float volume, float pitch);

    void Pause(int voice);

    void Resume(int voice);

    /// <summary>Stops the voice and frees it; the id is not used again.</summary>
    void Stop(int voice);

    /// <summary>Whether the voice is still sounding (a paused voice is not).</summary>
    bool IsPlaying(int voice);
}
