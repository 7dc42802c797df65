using Brothwick.Platform.Audio;

namespace Brothwick.Tests.Audio;

internal sealed class RecordedVoice(int id, AudioClip clip)
{
    public int Id { get; } = id;
    public AudioClip Clip { get; } = clip;
    public float Volume { get; set; }
    public float Pitch { get; set; }
    public bool Loop { get; set; }
    public bool Paused { get; set; }
    public bool Stopped { get; set; }

    /// <summary>Fell silent on its own, as a voice does at the end of its clip.</summary>
    public bool Finished { get; set; }
}
