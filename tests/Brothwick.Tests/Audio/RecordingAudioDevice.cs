/*
 * Plays no sound but records voices and calls for tests to inspect. Start creates a voice, and the
 * other commands pass through Use, which checks and logs them. A voice never finishes by itself:
 * tests set Finished to imitate that.
 */
using Brothwick.Platform.Audio;

namespace Brothwick.Tests.Audio;

/// <summary>A device that keeps every voice it was asked for, so tests can see what would be heard.</summary>
internal sealed class RecordingAudioDevice : IAudioDevice
{
    /// <summary>
    /// Stopped voices stay here, so tests can still examine them.
    /// </summary>
    private readonly Dictionary<int, RecordedVoice> _voices = new();
    private int _nextId;

    /// <summary>
    /// Commands in the order received, as the call and the clip's name; IsPlaying is not logged.
    /// </summary>
    public List<string> Calls { get; } = new();

    public IReadOnlyList<RecordedVoice> All => _voices.Values.ToArray();

    /// <summary>Voices not yet stopped, paused ones included.</summary>
    public IReadOnlyList<RecordedVoice> Live => _voices.Values.Where(v => !v.Stopped).ToArray();

    public int Start(AudioClip clip, float volume, float pitch, bool loop)
    {
        // Ids count up from 1 and are not reused within a device.
        var voice = new RecordedVoice(++_nextId, clip) { Volume = volume, Pitch = pitch, Loop = loop };
        _voices[voice.Id] = voice;
        Calls.Add($"start {clip.Name}");
        return voice.Id;
    }

    public void Update(int voice, float volume, float pitch)
    {
        var v = Use(voice, "update");
        v.Volume = volume;
        v.Pitch = pitch;
    }

    public void Pause(int voice) => Use(voice, "pause").Paused = true;

    public void Resume(int voice) => Use(voice, "resume").Paused = false;

    public void Stop(int voice) => Use(voice, "stop").Stopped = true;

    public bool IsPlaying(int voice) => _voices[voice] is { Stopped: false, Paused: false, Finished: false };

    private RecordedVoice Use(int id, string call)
    {
        // An unknown id throws here.
        var voice = _voices[id];
        // Fails inside the offending call, so each test using this device also checks that stopped
        // voices are left alone.
        Assert.False(voice.Stopped, $"{call} of voice {id} after it was stopped");
        Calls.Add($"{call} {voice.Clip.Name}");
        return voice;
    }
}
