namespace Brothwick.Platform.Audio;

/// <summary>A source's voice on the device and what was last sent to it, so that only changes are sent.</summary>
internal sealed class VoiceLink
{
    /// <summary>0 while the source has no voice.</summary>
    public int Id;

    public bool Paused;

    public float Volume;

    public float Pitch;

    /// <summary>Whether the voice was started looping; a device cannot change that afterwards.</summary>
    public bool Looping;
}
