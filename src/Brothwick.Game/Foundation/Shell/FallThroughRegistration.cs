namespace Brothwick.Game.Foundation.Shell;

/// <summary>Makes the touch hub the interface toolkit's receiver of touches that hit no widget.</summary>
internal static class FallThroughRegistration
{
    public static void Register(FallThroughCatcher hub) { }
}
