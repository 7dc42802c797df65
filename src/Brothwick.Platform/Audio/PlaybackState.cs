/*
 * Three states of playback; Stopped is the default, being zero.
 */
namespace Brothwick.Platform.Audio;

internal enum PlaybackState
{
    Stopped,
    Playing,
    Paused,
}
