using Brothwick.Game.Foundation.Shell;

namespace Brothwick.Game.Services;

/// <summary>The service components the start-up object's "NativeManager" carries, registered by a host that has services.</summary>
public static class NativeServiceSet
{
    private static readonly Type[] Types =
    {
        typeof(AdManager1),
        typeof(AdMediationManager),
        typeof(CommonNativeManager),
        typeof(TrackingManager),
        typeof(ShareManager),
    };

    public static void Register()
    {
        foreach (var type in Types)
            if (!MainManager.NativeServices.Contains(type))
                MainManager.NativeServices.Add(type);
    }
}
