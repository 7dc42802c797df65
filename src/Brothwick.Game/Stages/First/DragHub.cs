using Brothwick.Game.Foundation.Shell;

namespace Brothwick.Game.Stages.First;

/// <summary>Stage scripts hear the touch hub's drags; the hub ends with the game scene, so they never leave.</summary>
public static class DragHub
{
    /// <summary>Subscribes the handler; false when there is no touch hub.</summary>
    public static bool Listen(Action<Vector2> handler)
    {
        var hub = FallThroughCatcher.Instance;
        if (hub is null)
            return false;
        hub.onDrag += handler;
        return true;
    }

    public static void Stop(Action<Vector2> handler)
    {
        if (FallThroughCatcher.Instance is { } hub)
            hub.onDrag -= handler;
    }
}
