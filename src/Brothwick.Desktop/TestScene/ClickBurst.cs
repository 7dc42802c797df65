/*
 * On each frame, checks the pointer for a press or release, counts and logs it, and on a press
 * moves its own transform there and emits particles.
 */
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Input;
using Brothwick.Platform.Particles;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Timing;

namespace Brothwick.Desktop.TestScene;

/// <summary>Bursts its particle system where the pointer goes down, and writes each press and release to the console.</summary>
internal sealed class ClickBurst : Component
{
    private int _presses;
    private int _releases;

    protected override void OnFrame()
    {
        if (Pointer.WentDown)
        {
            _presses++;
            // The first touch gives the position when there is one, otherwise the pointer does.
            // The press is counted and logged even if no camera or particle system is found.
            Log("press", Pointer.Touches.Count > 0 ? Pointer.Touches[0].Position : Pointer.Position);
            if (Camera.Main is { } camera && GetComponent<ParticleSystem>() is { } burst)
            {
                var at = Pointer.Touches.Count > 0 ? Pointer.Touches[0].Position : Pointer.Position;
                // Moved before Emit, so the burst is released with the transform already at the
                // press.
                Transform.Position = camera.ScreenToWorldPoint(at);
                burst.Emit(40);
            }
        }
        if (Pointer.WentUp)
        {
            _releases++;
            Log("release", Pointer.Position);
        }
    }

    private void Log(string what, System.Numerics.Vector2 at) =>
        Console.WriteLine($"frame {Clock.FrameCount}: {what} at {at.X:F0},{at.Y:F0} (presses {_presses}, releases {_releases})");
}
