using System.Diagnostics;
using Brothwick.Game.Core.Flow;
using Brothwick.Game.DrawMode.Flow;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Playtest.Running;

namespace Brothwick.Playtest.Bench;

/// <summary>
/// Loads one stage headless and plays it with the stage's player for up to twenty game seconds,
/// timing each frame of the engine alone (the player's own thinking is left out).
/// </summary>
public static class BenchRun
{
    private const int MaxFrames = 20 * 60;
    private const int LoadFrameLimit = 60;

    public static BenchResult? Measure(RunSpec spec)
    {
        if (!HeadlessGame.StageExists(spec))
            return null;
        var game = new HeadlessGame();
        var scene = HeadlessGame.SceneOf(spec);
        var loadStart = Stopwatch.GetTimestamp();
        game.Boot(spec);
        for (var i = 0; i < LoadFrameLimit && !SceneDirector.IsLoaded(scene); i++)
            game.Host.Frame();
        var loadMs = Stopwatch.GetElapsedTime(loadStart).TotalMilliseconds;
        var player = Players.Players.For(spec, null);
        var ended = false;
        // Each stage flow has its own end event; the drawing stage would otherwise run on into its result screen.
        GameManager.OnGameEnd += _ => ended = true;
        PMRGameManager.OnGameEnd += _ => ended = true;
        var times = new List<double>(MaxFrames);
        var physicsBefore = Physics2D.LibraryStepSeconds;
        long bytes = 0;
        for (var frame = 0; frame < MaxFrames && !ended; frame++)
        {
            player.Frame();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            game.Host.Frame();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }
        var frames = Math.Max(1, times.Count);
        times.Sort();
        var p99 = times.Count == 0 ? 0 : times[Math.Min(times.Count - 1, (int)Math.Ceiling(times.Count * 0.99) - 1)];
        var physicsMs = (Physics2D.LibraryStepSeconds - physicsBefore) * 1000.0 / frames;
        return new BenchResult(spec.Mode, spec.Stage, loadMs, p99, physicsMs, times.Sum() / frames, bytes / (double)frames);
    }
}
