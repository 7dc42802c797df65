using Brothwick.Platform.Hosting;

namespace Brothwick.Playtest.Players;

/// <summary>
/// Where the players' finger goes, in design pixels: into the headless input queue, or, for a run
/// in the real window, out through the system's own pointer.
/// </summary>
public static class Pointer
{
    public static IPointerDevice Device { get; set; } = new QueuedPointer();

    public static void Press(Vector2 design) => Device.Press(design);

    public static void Move(Vector2 design) => Device.Move(design);

    public static void Release(Vector2 design) => Device.Release(design);

    /// <summary>The headless host's input queue.</summary>
    private sealed class QueuedPointer : IPointerDevice
    {
        public void Press(Vector2 design) => HeadlessHost.Press(HeadlessHost.FromDesign(design));

        public void Move(Vector2 design) => HeadlessHost.Move(HeadlessHost.FromDesign(design));

        public void Release(Vector2 design) => HeadlessHost.Release(HeadlessHost.FromDesign(design));
    }
}
