using Brothwick.Game.Services;
using Brothwick.Game.Services.OwnAds;
using Brothwick.Platform.Services;

namespace Brothwick.Desktop.Services;

/// <summary>The desktop's outside services: our own ads, analytics and attribution in a file, sharing to the clipboard.</summary>
public static class DesktopServices
{
    public const string EventFileName = "analytics.log";

    public static void Install(string dataFolder)
    {
        var events = new EventFile(Path.Combine(dataFolder, EventFileName));
        ServiceHub.Ads = new OwnAdNetwork();
        ServiceHub.Analytics = new FileAnalytics(events);
        ServiceHub.Attribution = new FileAttribution(events);
        ServiceHub.Share = new ClipboardShareSheet();
        NativeServiceSet.Register();
    }
}
