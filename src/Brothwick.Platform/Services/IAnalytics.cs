namespace Brothwick.Platform.Services;

/// <summary>Analytics: a readiness check that completes on a worker thread, then events by name.</summary>
public interface IAnalytics
{
    /// <summary>Completes with 0 when the service is available.</summary>
    Task<int> CheckDependenciesAsync();

    void EnableCollection();

    void LogEvent(string name);
}
