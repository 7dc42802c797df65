namespace Brothwick.Platform.Audio;

/// <summary>A source's voice on the device and what was last sent to it, so that only changes are sent.</summary>
internal sealed class VoiceLink
{
    /// <summary>0 while the source has no voice.</summary>
    public int Id;

    public bool Paused;

    public float Volume;

    public float Pitch;

    public bool Loop;

    public void Remember(float volume, float pitch, bool loop)
    {
        Volume = volume;
        Pitch = pitch;
        Loop = loop;
    }

    public bool Differs(float volume, float pitch, bool loop) => volume != Volume || pitch != Pitch || loop != Loop;
}
