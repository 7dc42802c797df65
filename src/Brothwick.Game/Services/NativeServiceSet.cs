using Brothwick.Game.Foundation.Shell;

namespace Brothwick.Game.Services;

/// <summary>The service components the start-up object's "NativeManager" carries, in the order they are added, registered by a host that has services.</summary>
public static class NativeServiceSet
{
    private static readonly Type[] Types =
    {
        typeof(CommonNativeManager),
        typeof(ShareManager),
        typeof(AdMediationManager),
        typeof(TrackingManager),
        // No native part places the receiver of its messages here, so it rides along last.
        typeof(AdManager1),
    };

    public static void Register()
    {
        foreach (var type in Types)
            if (!MainManager.NativeServices.Contains(type))
                MainManager.NativeServices.Add(type);
    }
}
