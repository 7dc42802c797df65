using System.Numerics;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Input;
using Brothwick.Platform.Timing;

namespace Brothwick.Platform.Hosting;

/// <summary>
/// Runs the engine without a window: fixed 1/60 s frames on a virtual clock, pointer input put
/// in by code, nothing drawn unless asked. Tools and tests play the game through it.
/// </summary>
public sealed class HeadlessHost
{
    public const float FrameTime = 1f / 60f;

    public HeadlessHost(int width = Screen.DesignWidth, int height = Screen.DesignHeight)
    {
        Screen.Width = width;
        Screen.Height = height;
        WallClock.UseVirtualTime(new DateTime(2026, 3, 1, 9, 0, 0, DateTimeKind.Utc));
    }

    /// <summary>Frames run so far.</summary>
    public int Frames { get; private set; }

    /// <summary>Builds the draw list after each frame (for pictures); off by default.</summary>
    public DrawList? Drawing { get; set; }

    public void Frame()
    {
        Engine.Frame(FrameTime, Drawing is null ? null : () => DrawPasses.Build(Drawing));
        Frames++;
    }

    public void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
            Frame();
    }

    /// <summary>A pointer goes down at a game-screen point (pixels, y up).</summary>
    public static void Press(Vector2 at, int id = 0) => InputQueue.Enqueue(InputEvent.Press(id, at));

    public static void Move(Vector2 to, int id = 0) => InputQueue.Enqueue(InputEvent.Move(id, to));

    public static void Release(Vector2 at, int id = 0) => InputQueue.Enqueue(InputEvent.Release(id, at));

    /// <summary>Design pixels (750 across, y up from the bottom-left) to game-screen pixels.</summary>
    public static Vector2 FromDesign(Vector2 design) => design / Screen.DesignScale;
}
