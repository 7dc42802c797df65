/*
 * Probes the sound output by building a tiny effect, turning the listed failures into false and
 * one error line; other exceptions reach the caller.
 */
using Microsoft.Xna.Framework.Audio;

namespace Brothwick.Desktop.Hosting;

/// <summary>Finds out once whether a sound device can be opened.</summary>
internal static class SoundCheck
{
    public static bool HasSound()
    {
        try
        {
            // Two bytes are one 16-bit mono sample; constructing it is the test, so nothing is
            // played.
            using var silence = new SoundEffect(new byte[2], 44100, AudioChannels.Mono);
            return true;
        }
        catch (Exception e) when (e is NoAudioHardwareException or DllNotFoundException or TypeInitializationException or InvalidOperationException)
        {
            Console.Error.WriteLine("Brothwick: no sound device; playing in silence");
            return false;
        }
    }
}
