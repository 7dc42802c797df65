/*
 * Tests that analytics events reach the service only after its readiness check has succeeded.
 * Start puts a Recorder in ServiceHub and adds the tracking components, and each test then decides
 * the check's result through Ready. Each test must put the previous service back and dispose the
 * world, which its finally block does.
 */
using Brothwick.Game.Services;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Services;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.FrontEnd;

public class AnalyticsTests
{
    private sealed class Recorder : IAnalytics
    {
        /// <summary>
        /// Stays pending until a test sets a result, which makes the time before readiness
        /// testable.
        /// </summary>
        public readonly TaskCompletionSource<int> Ready = new();
        public readonly List<string> Events = new();
        public bool Collecting;

        public Task<int> CheckDependenciesAsync() => Ready.Task;

        public void EnableCollection() => Collecting = true;

        public void LogEvent(string name) => Events.Add(name);
    }

    private static (GameWorld world, Recorder analytics, CommonNativeManager native, IAnalytics previous) Start()
    {
        var world = new GameWorld();
        var analytics = new Recorder();
        var previous = ServiceHub.Analytics;
        // Must be in place before TrackingManager is added, so that its readiness check goes to
        // the recorder.
        ServiceHub.Analytics = analytics;
        var obj = SceneObject.Create("NativeManager");
        obj.AddComponent<TrackingManager>();
        var native = obj.AddComponent<CommonNativeManager>();
        world.Frames(1);
        return (world, analytics, native, previous);
    }

    [Fact]
    public void Events_before_the_service_is_ready_are_lost_and_later_ones_are_logged()
    {
        var (world, analytics, native, previous) = Start();
        try
        {
            // The check is still pending, so this event is dropped, not queued: it is missing from
            // the list below.
            native.ReportToFacebookAnalytic("Roulette_Tap");
            analytics.Ready.SetResult(0);
            // The task's continuation may run on another thread, so the test polls for the flag
            // instead of running a fixed number of frames.
            SpinUntil(() => TrackingManager.IsAnalyticsInit);
            native.ReportClearStageNo(30);
            native.ReportBoth("NormalGame_Play");
            native.ReportItemUse(1);
            native.ReportItemUse(2);
            native.ReportCylinderSkinUnlock(3);
            Assert.True(analytics.Collecting);
            // ReportBoth logs its name twice to this one service, hence the repeated
            // NormalGame_Play.
            Assert.Equal(new[] { "Lv_30_Clear", "NormalGame_Play", "NormalGame_Play", "ItemBigUse", "ItemSlowUse", "Get_Cases_3" }, analytics.Events);
        }
        finally
        {
            ServiceHub.Analytics = previous;
            world.Dispose();
        }
    }

    [Fact]
    public void A_failed_readiness_check_leaves_analytics_off()
    {
        var (world, analytics, native, previous) = Start();
        try
        {
            // Only 0 means ready; 2 stands for a failed check here.
            analytics.Ready.SetResult(2);
            world.Frames(3);
            // Leaves time for a continuation on another thread, so a wrong start would be seen.
            Thread.Sleep(50);
            native.ReportBoth("Gacha_imp");
            Assert.False(TrackingManager.IsAnalyticsInit);
            Assert.Empty(analytics.Events);
        }
        finally
        {
            ServiceHub.Analytics = previous;
            world.Dispose();
        }
    }

    private static void SpinUntil(Func<bool> condition)
    {
        var until = DateTime.UtcNow.AddSeconds(5);
        while (!condition() && DateTime.UtcNow < until)
            Thread.Sleep(1);
        // Checks once more, so running into the five-second limit fails the test.
        Assert.True(condition());
    }
}
