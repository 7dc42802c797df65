using Brothwick.Platform.Audio;
using Brothwick.Platform.Hosting;
using Brothwick.Platform.Scenes;

namespace Brothwick.Tests.Audio;

/// <summary>A fresh engine run with an audio device, a listener and a way to build sources.</summary>
internal sealed class AudioRun
{
    public const float Frame = 1f / 60f;

    public AudioRun(IAudioDevice? device = null, bool withListener = true)
    {
        Device = device ?? new RecordingAudioDevice();
        AudioSystem.Install(Device);
        Engine.Start(new NoScenes(), 1);
        if (withListener)
            Listener = SceneObject.Create("ears").AddComponent<AudioListener>();
    }

    public IAudioDevice Device { get; }

    public RecordingAudioDevice Recording => (RecordingAudioDevice)Device;

    public AudioListener? Listener { get; }

    /// <summary>A clip of the given length at 1000 frames a second.</summary>
    public static AudioClip Clip(string name, float seconds) => new(name, 1000, 1, new short[(int)MathF.Round(seconds * 1000)]);

    public static AudioSource Source(AudioClip? clip = null, string name = "speaker")
    {
        var source = SceneObject.Create(name).AddComponent<AudioSource>();
        source.Clip = clip;
        return source;
    }

    public static void Frames(int count, float seconds = Frame)
    {
        for (var i = 0; i < count; i++)
            Engine.Frame(seconds);
    }
}
