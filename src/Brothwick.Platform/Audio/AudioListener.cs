using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Audio;

/// <summary>
/// The ears of the scene. Nothing is heard without an enabled listener; with several, the first
/// one enabled counts. <see cref="Volume"/> scales everything that is heard.
/// </summary>
public sealed class AudioListener : Component
{
    private static readonly List<AudioListener> _enabled = new();
    private static float _volume = 1f;

    public static float Volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The listener that counts, or null.</summary>
    public static AudioListener? Active
    {
        get
        {
            foreach (var listener in _enabled)
                if (listener.IsActiveAndEnabled)
                    return listener;
            return null;
        }
    }

    /// <summary>The factor applied to every source's volume.</summary>
    internal static float Gain => Active is null ? 0f : _volume;

    internal static void ResetAll()
    {
        _enabled.Clear();
        _volume = 1f;
    }

    protected override void OnEnabled() => _enabled.Add(this);

    protected override void OnDisabled() => _enabled.Remove(this);
}
