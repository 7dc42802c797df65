/*
 * Shares a queue of runs among threads, each of which drives its own worker process over standard
 * input and output, one JSON line each way. Threads take runs until the queue is empty and print
 * each result as it comes, so the output follows the order of finishing. The exit code is 1 if any
 * run ended in "error", otherwise 0.
 */
using System.Diagnostics;
using System.Text.Json;
using Brothwick.Playtest.Running;

namespace Brothwick.Playtest.Sweeps;

/// <summary>Runs every stage and seed asked for on all cores, one worker process a core.</summary>
public static class Sweep
{
    /// <summary>
    /// Applies to each run, not to the whole sweep.
    /// </summary>
    private static readonly TimeSpan RunLimit = TimeSpan.FromMinutes(3);

    public static int Run(Options options)
    {
        var jobs = new Queue<RunSpec>();
        for (var stage = options.StageFrom; stage <= options.StageTo; stage++)
            for (var seed = options.SeedFrom; seed <= options.SeedTo; seed++)
                jobs.Enqueue(options.SpecFor(stage, seed));
        // Guards the queue, the failure count and the console, so that result lines never mix.
        var gate = new object();
        var failures = 0;
        // Never more threads than runs: 8 jobs for 3 runs start 3 threads.
        var threads = Enumerable.Range(0, Math.Min(options.Jobs, Math.Max(1, jobs.Count))).Select(_ => new Thread(() =>
        {
            WorkerProcess? worker = null;
            while (true)
            {
                RunSpec spec;
                lock (gate)
                {
                    if (jobs.Count == 0)
                        break;
                    spec = jobs.Dequeue();
                }
                // Started at the first run and then reused, so a thread that gets no run starts no
                // process.
                worker ??= WorkerProcess.Start();
                var result = worker.Play(spec, RunLimit);
                // The process is dropped after a timeout, because its late answer would otherwise
                // be read as the result of the next run. The next run starts a new one.
                if (result is null)
                {
                    worker.Dispose();
                    worker = null;
                    result = new RunResult(spec.Mode, spec.Stage, spec.Seed, "error", 0, 0, "the run did not finish");
                }
                lock (gate)
                {
                    if (result.Outcome == "error")
                        failures++;
                    Console.WriteLine(result.ToJson());
                    Console.Out.Flush();
                }
            }
            worker?.Dispose();
        })).ToList();
        foreach (var t in threads)
            t.Start();
        foreach (var t in threads)
            t.Join();
        return failures > 0 ? 1 : 0;
    }

    private sealed class WorkerProcess : IDisposable
    {
        private readonly Process _process;

        private WorkerProcess(Process process) => _process = process;

        public static WorkerProcess Start()
        {
            var self = Environment.ProcessPath ?? throw new InvalidOperationException("no program path");
            var info = new ProcessStartInfo(self)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = false,
                UseShellExecute = false,
            };
            // Under the dotnet host the program path is dotnet itself, so the assembly has to come
            // first.
            if (self.EndsWith("dotnet", StringComparison.Ordinal))
                info.ArgumentList.Add(typeof(Sweep).Assembly.Location);
            info.ArgumentList.Add("worker");
            return new WorkerProcess(Process.Start(info) ?? throw new InvalidOperationException("the worker did not start"));
        }

        /// <summary>
        /// Returns null when the limit passes or the worker closes its output. One call must finish
        /// before the next, since answers are matched to runs only by order.
        /// </summary>
        public RunResult? Play(RunSpec spec, TimeSpan limit)
        {
            _process.StandardInput.WriteLine(JsonSerializer.Serialize(spec));
            _process.StandardInput.Flush();
            var read = _process.StandardOutput.ReadLineAsync();
            if (!read.Wait(limit) || read.Result is null)
                return null;
            return JsonSerializer.Deserialize<RunResult>(read.Result);
        }

        public void Dispose()
        {
            try
            {
                // Passing true also ends processes the worker has started.
                if (!_process.HasExited)
                    _process.Kill(true);
            }
            catch (InvalidOperationException) { }
            _process.Dispose();
        }
    }
}
