using System.Diagnostics;

namespace Brothwick.Playtest.Monkey;

/// <summary>
/// `playtest monkey --seeds A-B`: random play for five game minutes a seed, each seed in a process
/// of its own, on all cores. Exits non-zero when any seed meets a fault.
/// </summary>
public static class MonkeyCommand
{
    public const float GameSeconds = 300f;
    private static readonly TimeSpan SeedLimit = TimeSpan.FromMinutes(10);

    public static int Run(Options options, bool single)
    {
        if (single || options.SeedFrom == options.SeedTo)
        {
            var result = new MonkeyRun(options.SeedFrom, GameSeconds).Play();
            Console.WriteLine(result);
            return result.Passed ? 0 : 1;
        }
        return RunAll(options);
    }

    private static int RunAll(Options options)
    {
        var seeds = new Queue<int>(Enumerable.Range(options.SeedFrom, options.SeedTo - options.SeedFrom + 1));
        var gate = new object();
        var failed = 0;
        var workers = Enumerable.Range(0, Math.Min(options.Jobs, seeds.Count)).Select(_ => new Thread(() =>
        {
            while (true)
            {
                int seed;
                lock (gate)
                {
                    if (seeds.Count == 0)
                        return;
                    seed = seeds.Dequeue();
                }
                var (code, line) = RunChild(seed);
                lock (gate)
                {
                    if (code != 0)
                        failed++;
                    Console.WriteLine(line);
                }
            }
        })).ToList();
        workers.ForEach(t => t.Start());
        workers.ForEach(t => t.Join());
        var total = options.SeedTo - options.SeedFrom + 1;
        Console.WriteLine($"{total - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    private static (int code, string line) RunChild(int seed)
    {
        var info = new ProcessStartInfo(Environment.ProcessPath ?? "dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        var self = typeof(MonkeyCommand).Assembly.Location;
        if (Path.GetFileNameWithoutExtension(info.FileName) == "dotnet")
            info.ArgumentList.Add(self);
        foreach (var a in new[] { "monkey", "--seeds", $"{seed}-{seed}", "--single" })
            info.ArgumentList.Add(a);
        using var process = Process.Start(info)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(SeedLimit))
        {
            process.Kill(true);
            return (1, $"seed {seed}: FAIL: the run did not finish in {SeedLimit.TotalMinutes:F0} minutes");
        }
        var text = output.Result.Trim();
        if (text.Length == 0)
            text = $"seed {seed}: FAIL: exit {process.ExitCode}: {errors.Result.Trim().Split('\n').FirstOrDefault()}";
        return (process.ExitCode, text);
    }
}
