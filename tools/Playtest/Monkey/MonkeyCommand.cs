/*
 * Plays one seed of random play in this process, or spreads a range of seeds over child processes.
 * Run parses the arguments and then either plays a single MonkeyRun and turns its result into the
 * exit code, or hands the range to RunAll. There, worker threads take seeds from a shared queue
 * and start this same program again for each one. A child is started with --single, which sends it
 * down the first path. The parent judges it by its exit code and passes on the line it printed.
 */
using System.Diagnostics;

namespace Brothwick.Playtest.Monkey;

/// <summary>
/// `playtest monkey --seeds A-B [--profile DIR]`: random play for five game minutes a seed, each
/// seed in a process of its own, on all cores; with a profile, each seed starts from its own copy
/// of that folder (one where every mode is open reaches all three). Exits non-zero when any seed
/// meets a fault.
/// </summary>
public static class MonkeyCommand
{
    public const float GameSeconds = 300f;
    /// <summary>
    /// Real time for a whole child process, unlike GameSeconds, which is counted in frames: 300 s
    /// at 60 a second is 18000 frames.
    /// </summary>
    private static readonly TimeSpan SeedLimit = TimeSpan.FromMinutes(10);

    public static int Run(string[] args)
    {
        var profile = ValueOf(args, "--profile");
        var dataDir = ValueOf(args, "--data-dir");
        // Options.Parse throws on a name it does not know, so the switches that only this command
        // reads are taken out first.
        var options = Options.Parse(Without(args, "--profile", "--data-dir").Where(a => a != "--single").ToArray());
        if (profile is not null && !Directory.Exists(profile))
            throw new ArgumentException($"no profile folder {profile}");
        // With a profile even one seed goes through RunAll, because the copy is made on that path
        // and the run must not write into the profile itself.
        if (args.Contains("--single") || (options.SeedFrom == options.SeedTo && profile is null))
        {
            var result = new MonkeyRun(options.SeedFrom, GameSeconds, dataDir).Play();
            Console.WriteLine(result);
            return result.Passed ? 0 : 1;
        }
        return RunAll(options, profile);
    }

    /// <summary>
    /// Gives null both when the name is absent and when nothing follows it.
    /// </summary>
    private static string? ValueOf(string[] args, string name) => args.SkipWhile(a => a != name).Skip(1).FirstOrDefault();

    private static IEnumerable<string> Without(string[] args, params string[] names)
    {
        // A listed name is dropped together with its value, since i moves on twice: "--seeds 1-3
        // --profile p" leaves "--seeds 1-3".
        for (var i = 0; i < args.Length; i++)
        {
            if (names.Contains(args[i]))
                i++;
            else
                yield return args[i];
        }
    }

    private static int RunAll(Options options, string? profile)
    {
        var seeds = new Queue<int>(Enumerable.Range(options.SeedFrom, options.SeedTo - options.SeedFrom + 1));
        // Guards the queue, the failure count and the console. The child runs outside the lock, or
        // the seeds would be played one at a time.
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
                var (code, line) = RunChild(seed, profile);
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

    private static (int code, string line) RunChild(int seed, string? profile)
    {
        var folder = profile is null ? null : CopyOf(profile, seed);
        try
        {
            return RunChildIn(seed, folder);
        }
        finally
        {
            // Runs after a timeout or a throw too, so the copies do not pile up in the temporary
            // folder.
            if (folder is not null)
                Directory.Delete(folder, true);
        }
    }

    private static string CopyOf(string profile, int seed)
    {
        var folder = Directory.CreateTempSubdirectory($"brothwick-monkey-{seed}-").FullName;
        foreach (var file in Directory.EnumerateFiles(profile, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(folder, Path.GetRelativePath(profile, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return folder;
    }

    private static (int code, string line) RunChildIn(int seed, string? folder)
    {
        var info = new ProcessStartInfo(Environment.ProcessPath ?? "dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        var self = typeof(MonkeyCommand).Assembly.Location;
        // Under the dotnet host the process path is the host's own, and it needs the assembly as
        // its first argument.
        if (Path.GetFileNameWithoutExtension(info.FileName) == "dotnet")
            info.ArgumentList.Add(self);
        foreach (var a in new[] { "monkey", "--seeds", $"{seed}-{seed}", "--single" })
            info.ArgumentList.Add(a);
        if (folder is not null)
        {
            info.ArgumentList.Add("--data-dir");
            info.ArgumentList.Add(folder);
        }
        using var process = Process.Start(info)!;
        // Both pipes are drained while the child runs. Left unread, a full pipe would block the
        // child and the wait below would last to its limit.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(SeedLimit))
        {
            process.Kill(true);
            return (1, $"seed {seed}: FAIL: the run did not finish in {SeedLimit.TotalMinutes:F0} minutes");
        }
        var text = output.Result.Trim();
        // A child that dies before printing its result leaves nothing here, so the line is made
        // from its exit code and the first line of its errors.
        if (text.Length == 0)
            text = $"seed {seed}: FAIL: exit {process.ExitCode}: {errors.Result.Trim().Split('\n').FirstOrDefault()}";
        return (process.ExitCode, text);
    }
}
