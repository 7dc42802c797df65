using System.Diagnostics;
using System.Globalization;
using Brothwick.Desktop.Hosting;
using Brothwick.Desktop.Options;
using Brothwick.Desktop.Startup;
using Brothwick.Game.Foundation.Data;
using Brothwick.Game.Foundation.Shell;
using Brothwick.Game.Services.Consent;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Storage;
using Brothwick.Playtest.Journey;
using Brothwick.Playtest.Running;

namespace Brothwick.Playtest.Bench;

/// <summary>
/// Starts the game in the real window as the program does and measures one part: the launch, the
/// frame rate of some stages left to play themselves out, or the memory over many stage changes.
/// </summary>
internal sealed class WindowBenchStartup(DesktopOptions options, string part, int[] stages, int changes, Action<string> done) : IGameStartup
{
    private const float SecondsAStage = 8f;
    private const int Ring = 20;
    private readonly List<double> _intervals = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _lastFrameMs = -1;
    private volatile bool _measuring;

    public void Start(DesktopHost host)
    {
        new GameStartup(options).Start(host);
        var frames = new WindowFrames(host);
        host.FrameTimed += _ => Tick();
        var thread = new Thread(() => Walk(frames)) { IsBackground = true, Name = "bench" };
        thread.Start();
    }

    private void Tick()
    {
        var now = _clock.Elapsed.TotalMilliseconds;
        if (_measuring && _lastFrameMs >= 0)
            _intervals.Add(now - _lastFrameMs);
        _lastFrameMs = now;
    }

    private void Walk(WindowFrames frames)
    {
        try
        {
            frames.WaitForFirstFrame();
            var run = new JourneyRun(frames, _ => { });
            done(part switch
            {
                "launch" => Launch(run),
                "frames" => Frames(run),
                _ => Memory(run),
            });
        }
        catch (Exception e)
        {
            done($"{{\"part\":\"{part}\",\"error\":{System.Text.Json.JsonSerializer.Serialize(e.Message)}}}");
        }
        finally
        {
            frames.Finish();
        }
    }

    private static string Launch(JourneyRun run)
    {
        run.WaitFor(() => JourneyRun.Scene == "Title", 20f, "the title");
        var ms = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        run.Wait(2f);
        return string.Create(CultureInfo.InvariantCulture, $$"""{"part":"launch","titleMs":{{ms:F0}},"workingSetMbAtTitle":{{WorkingSet() / 1e6:F0}},"heapMbAtTitle":{{Heap() / 1e6:F1}}}""");
    }

    private string Frames(JourneyRun run)
    {
        Consent();
        var lines = new List<string>();
        foreach (var stage in stages)
        {
            Open(run, stage);
            _intervals.Clear();
            _measuring = true;
            run.Wait(SecondsAStage);
            _measuring = false;
            var sorted = _intervals.Order().ToList();
            var fps = sorted.Count / (sorted.Sum() / 1000.0);
            var p99 = sorted[Math.Min(sorted.Count - 1, (int)(sorted.Count * 0.99))];
            var slow = sorted.Count(ms => ms > 1000.0 / 55.0) / (double)sorted.Count;
            lines.Add(string.Create(CultureInfo.InvariantCulture, $$"""{"stage":{{stage}},"fps":{{fps:F1}},"p99FrameMs":{{p99:F1}},"slowShare":{{slow:F3}}}"""));
        }
        return $"{{\"part\":\"frames\",\"stages\":[{string.Join(",", lines)}]}}";
    }

    /// <summary>
    /// Stage changes round a fixed ring of stages, so that after the first rounds every picture and
    /// template is already loaded: what still grows after that is a leak.
    /// </summary>
    private string Memory(JourneyRun run)
    {
        Consent();
        var ring = Enumerable.Range(1, CommonDefine.TotalStage).Where(n => HeadlessGame.StageExists(new RunSpec { Stage = n })).Take(Ring).ToArray();
        long afterWarmUp = 0, heapAfterWarmUp = 0, peak = 0;
        for (var i = 1; i <= changes; i++)
        {
            Open(run, ring[(i - 1) % ring.Length]);
            peak = Math.Max(peak, WorkingSet());
            if (i == 2 * ring.Length)
                (heapAfterWarmUp, afterWarmUp) = (Heap(), WorkingSet());
        }
        var (heap, set) = (Heap(), WorkingSet());
        return string.Create(CultureInfo.InvariantCulture, $$"""{"part":"memory","changes":{{changes}},"ring":{{ring.Length}},"heapMbAfterTwoRounds":{{heapAfterWarmUp / 1e6:F1}},"heapMbAtEnd":{{heap / 1e6:F1}},"workingSetMbAfterTwoRounds":{{afterWarmUp / 1e6:F0}},"workingSetMbAtEnd":{{set / 1e6:F0}},"peakWorkingSetMb":{{peak / 1e6:F0}},"anonymousMbAtEnd":{{Anonymous() / 1e3:F0}}}""");
    }

    private static long Heap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(true);
    }

    private static long WorkingSet()
    {
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64;
    }

    /// <summary>The part of the working set that is the program's own, not shared libraries mapped from disk (kB).</summary>
    private static long Anonymous()
    {
        var line = File.ReadLines("/proc/self/status").FirstOrDefault(l => l.StartsWith("RssAnon:", StringComparison.Ordinal));
        return line is null ? 0 : long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
    }

    private static void Consent()
    {
        PreferenceStore.SetInt(GDPRController.SHOW_GDPR, 1);
        PreferenceStore.SetInt(GDPRController.HAVE_GDPR, GDPRController.Accepted);
        // The item tutorial would hold stage 4 still; this player has had it.
        PreferenceStore.SetInt("Key_Show_Tut_Stage4", 0);
    }

    /// <summary>Opens a normal stage as its level-select tile would, and waits until it plays.</summary>
    private static void Open(JourneyRun run, int stage)
    {
        CacheData.Entity.StageNo = stage;
        SceneNavigator.Instance?.MoveToScene("Game");
        run.WaitFor(() => SceneDirector.IsLoaded($"Stage{stage}") && JourneyRun.Scene == "Game", 10f, $"stage {stage}");
        run.Wait(0.5f);
    }
}
