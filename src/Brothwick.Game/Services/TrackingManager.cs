/*
 * Connects attribution at start and on each return from pause, and opens event logging once the
 * analytics check succeeds. The ready flag is static and gates LogEvent: events sent before it is
 * set are dropped, not kept for later.
 */
using Brothwick.Platform.Services;

namespace Brothwick.Game.Services;

/// <summary>Starts attribution and analytics, and logs events by name once analytics is ready.</summary>
public sealed class TrackingManager : SingletonComponent<TrackingManager>
{
    /// <summary>
    /// An int rather than a bool so that Volatile can publish it from the check's continuation to
    /// threads that log events; 1 means ready.
    /// </summary>
    private static int _analyticsReady;

    public static new TrackingManager? Instance { get; private set; }

    /// <summary>Set once, from a worker thread, when the analytics service reports ready.</summary>
    public static bool IsAnalyticsInit => Volatile.Read(ref _analyticsReady) == 1;

    protected override void OnCreate()
    {
        Instance = this;
        // The flag is static and would outlive an earlier instance, so a new one starts again from
        // not ready.
        Volatile.Write(ref _analyticsReady, 0);
    }

    protected override void OnStart()
    {
        AttributionConnect();
        ServiceHub.Analytics.CheckDependenciesAsync().ContinueWith(t =>
        {
            // The status is tested first because reading Result of a failed or cancelled task
            // would throw.
            if (t.Status == TaskStatus.RanToCompletion && t.Result == 0)
                InitializeAnalytics();
        });
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
            AttributionConnect();
    }

    public void AttributionConnect() => ServiceHub.Attribution.Connect(ServiceSettings.Entity.AttributionApiKey);

    public static void InitializeAnalytics()
    {
        Volatile.Write(ref _analyticsReady, 1);
        ServiceHub.Analytics.EnableCollection();
    }

    public static void LogEvent(string name)
    {
        if (IsAnalyticsInit)
            ServiceHub.Analytics.LogEvent(name);
    }

    public void ReportAnalytic(string key) { }

    public int ReportGDPRAnalytic() => 0;

    public int ReportGDPRAds() => 0;

    public void BuyCoinSuccess(int coins)
    {
        UserData.AddCoins(coins);
        UserData.Save();
    }
}
