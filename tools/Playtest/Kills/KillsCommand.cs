using System.Diagnostics;
using System.Globalization;
using Brothwick.Platform.Storage;

namespace Brothwick.Playtest.Kills;

/// <summary>
/// `playtest kills [--count N] [--data-dir DIR]`: starts random play over one data folder, kills it
/// at a random moment, and checks that the next start opens the folder and finds the profile as the
/// run held it at some moment of its last second, or later. Exits non-zero on the first that does not.
/// </summary>
public static class KillsCommand
{
    private const long GraceMs = 1000;

    public static int Run(string[] args)
    {
        var folder = ValueOf(args, "--data-dir") ?? Directory.CreateTempSubdirectory("brothwick-kills").FullName;
        if (ValueOf(args, "--child-seed") is { } seed)
            return KillSession.Run(folder, int.Parse(seed, CultureInfo.InvariantCulture));
        var count = int.Parse(ValueOf(args, "--count") ?? "200", CultureInfo.InvariantCulture);
        var random = new Random(20261229);
        for (var i = 1; i <= count; i++)
        {
            var fault = KillOnce(folder, i, 300 + random.Next(5700));
            if (fault is not null)
            {
                Console.WriteLine($"kill {i}: FAIL: {fault}");
                return 1;
            }
        }
        Console.WriteLine($"{count} kills over {folder}: every start opened the folder and held its progress");
        return 0;
    }

    private static string? ValueOf(string[] args, string name) => args.SkipWhile(a => a != name).Skip(1).FirstOrDefault();

    private static string? KillOnce(string folder, int seed, int lifeMs)
    {
        // The profile the run starts from counts as one it held: killed within its first second,
        // the folder may rightly still hold it.
        var before = (at: Environment.TickCount64, digest: Held(folder));
        var lines = new List<(long at, string line)>();
        using var child = Start(folder, seed, lines);
        var started = WaitForStart(child, lines);
        if (started is not null)
            return started;
        Thread.Sleep(lifeMs);
        if (child.HasExited)
            return $"the game stopped by itself (exit {child.ExitCode})";
        child.Kill(true);
        var killedAt = Environment.TickCount64;
        child.WaitForExit();
        List<(long at, string digest)> states;
        lock (lines)
            states = lines.Where(l => l.line.StartsWith(KillSession.StateLine, StringComparison.Ordinal))
                .Select(l => (l.at, l.line[KillSession.StateLine.Length..])).Prepend(before).ToList();
        // What the folder may hold: the profile as it stood a second before the kill, or any later one.
        var settled = states.LastOrDefault(s => s.at <= killedAt - GraceMs);
        var allowed = states.Where(s => s.at > killedAt - GraceMs).Select(s => s.digest).ToHashSet();
        if (settled.digest is not null)
            allowed.Add(settled.digest);
        var kept = Held(folder);
        Console.WriteLine($"kill {seed} after {lifeMs} ms: {states.Count - 1} profile changes, the folder held {(states.Any(s => s.digest == kept) ? "one of them" : "none of them")}");
        if (allowed.Count == 0 || allowed.Contains(kept))
            return null;
        return states.Any(s => s.digest == kept)
            ? "the folder held the profile of more than a second before the kill"
            : "the folder held a profile the run never had";
    }

    private static string Held(string folder)
    {
        using var data = new PreferenceData(new FilePreferenceBackend(folder, _ => { }));
        return KillSession.Digest(data);
    }

    private static Process Start(string folder, int seed, List<(long, string)> lines)
    {
        var info = new ProcessStartInfo(Environment.ProcessPath!) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(info.FileName) == "dotnet")
            info.ArgumentList.Add(typeof(KillsCommand).Assembly.Location);
        foreach (var a in new[] { "kills", "--data-dir", folder, "--child-seed", seed.ToString(CultureInfo.InvariantCulture) })
            info.ArgumentList.Add(a);
        var process = new Process { StartInfo = info };
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is null)
                return;
            lock (lines)
                lines.Add((Environment.TickCount64, e.Data));
        };
        process.ErrorDataReceived += (_, _) => { };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    private static string? WaitForStart(Process child, List<(long at, string line)> lines)
    {
        for (var waited = 0; waited < 30000; waited += 20)
        {
            lock (lines)
                if (lines.Any(l => l.line == KillSession.StartedLine))
                    return null;
            if (child.HasExited)
                return $"the game did not start over the folder (exit {child.ExitCode})";
            Thread.Sleep(20);
        }
        return "the game did not start within 30 s";
    }
}
