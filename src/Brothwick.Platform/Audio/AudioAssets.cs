using Brothwick.Platform.Assets;

namespace Brothwick.Platform.Audio;

/// <summary>Makes audio clips loadable by resource path; hosts call <see cref="Register"/> once at start-up.</summary>
public static class AudioAssets
{
    private static bool _registered;

    public static void Register()
    {
        // The loader list lives for the whole program, so a second call must not add a second loader.
        if (_registered)
            return;
        _registered = true;
        Assets.Assets.AddLoader(new WavClipLoader());
    }
}
