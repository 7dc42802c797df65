/*
 * Holds the process-wide service instances that game code reaches through static properties. The
 * defaults are in place from the start, so callers need no null checks; a host replaces them by
 * assignment.
 */
namespace Brothwick.Platform.Services;

/// <summary>The outside services a host plugs in; each defaults to one that does nothing.</summary>
public static class ServiceHub
{
    public static IAdNetwork Ads { get; set; } = new NoAdNetwork();

    public static IAnalytics Analytics { get; set; } = new SilentAnalytics();

    public static IAttribution Attribution { get; set; } = new SilentAttribution();

    public static IShareSheet Share { get; set; } = new SilentShareSheet();

    private sealed class SilentAnalytics : IAnalytics
    {
        /// <summary>
        /// Any result but 0 means unavailable, so the 1 reports that there is no analytics service.
        /// </summary>
        public Task<int> CheckDependenciesAsync() => Task.FromResult(1);

        public void EnableCollection() { }

        public void LogEvent(string name) { }
    }

    private sealed class SilentAttribution : IAttribution
    {
        public void Connect(string apiKey) { }
    }

    private sealed class SilentShareSheet : IShareSheet
    {
        public bool Share(string text) => false;
    }
}
