/*
 * Tests how the game copes with damaged saved data. The parent process has a `journey` child make
 * one clean profile, then worker threads copy it for each case, spoil the copy in `OneCase` and
 * start this same program again with `--child-seed` to play on it. The child's exit code and last
 * output line carry the verdict back. The workers share the case counter and the failure count
 * under one lock, and the first failure stops new cases from starting.
 */
using System.Diagnostics;
using System.Globalization;
using Brothwick.Platform.Services;
using Brothwick.Platform.Storage;
using Brothwick.Playtest.Monkey;

namespace Brothwick.Playtest.Fuzz;

/// <summary>
/// `playtest fuzz [--count N] [--jobs N]`: the profile a first visit leaves, spoiled at random in
/// each case, then played at random for half a game minute in a process of its own. Exits non-zero
/// when a case crashes, meets a fault, or hangs.
/// </summary>
public static class FuzzCommand
{
    private const float GameSeconds = 30f;
    /// <summary>
    /// Real time, against the 30 seconds of game time a case plays. The same limit holds for the
    /// visit that makes the profile.
    /// </summary>
    private static readonly TimeSpan CaseLimit = TimeSpan.FromSeconds(90);

    public static int Run(string[] args)
    {
        // The child's side: plays one case in the given folder and reports through its exit code.
        // It returns before any of the parent's setup.
        if (ValueOf(args, "--child-seed") is { } seed)
        {
            var run = new MonkeyRun(int.Parse(seed, CultureInfo.InvariantCulture), GameSeconds, ValueOf(args, "--data-dir"));
            var result = run.Play(before: LookAtPictures);
            Console.WriteLine(result);
            return result.Passed ? 0 : 1;
        }
        var count = int.Parse(ValueOf(args, "--count") ?? "1000", CultureInfo.InvariantCulture);
        var jobs = int.Parse(ValueOf(args, "--jobs") ?? Environment.ProcessorCount.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        var root = Directory.CreateTempSubdirectory("brothwick-fuzz").FullName;
        var profile = Path.Combine(root, "profile");
        // Made once and before the workers start, since every case copies its files from here.
        if (Child(new[] { "journey", "--part", "first", "--data-dir", profile }, out _) != 0)
        {
            Console.WriteLine("fuzz: the first visit that makes the profile failed");
            return 1;
        }
        var failed = 0;
        var next = 0;
        var gate = new object();
        var workers = Enumerable.Range(0, jobs).Select(_ => new Thread(() =>
        {
            while (true)
            {
                int n;
                lock (gate)
                {
                    // Cases are numbered from 1 to `count`. After a failure no new number is given
                    // out, but cases already under way finish, so more than one failure can be
                    // reported.
                    if (next >= count || failed > 0)
                        return;
                    n = ++next;
                }
                // Runs outside the lock; holding it here would make the cases run one after
                // another.
                var fault = OneCase(root, profile, n);
                lock (gate)
                {
                    if (fault is null)
                        continue;
                    failed++;
                    Console.WriteLine($"case {n}: FAIL: {fault}");
                }
            }
        })).ToList();
        workers.ForEach(t => t.Start());
        workers.ForEach(t => t.Join());
        Console.WriteLine(failed == 0 ? $"{count} spoiled profiles, each with ten spoiled pictures: no crash, no fault, no hang" : $"{failed} of the cases failed");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>Asks for every spoiled picture as the drawing mode's tiles would, before the random play.</summary>
    private static void LookAtPictures()
    {
        for (var stage = 1; stage <= ThumbnailDamage.Stages; stage++)
        {
            var path = Path.Combine(Device.PersistentDataPath, Brothwick.Game.DrawMode.Flow.PMRGameManager.ThumbnailPath(stage));
            // Without this check, damage written to the wrong place would go unread and the case
            // would pass without testing it.
            if (!File.Exists(path))
                throw new InvalidOperationException($"the spoiled picture {path} is not where the game looks");
            // The result is dropped: only the loading of the spoiled picture matters, and an
            // exception from it ends the child's run.
            _ = Brothwick.Game.DrawMode.Selects.StageThumbnail.For(stage);
        }
    }

    /// <summary>
    /// Gives the argument after the name, or null when the name is absent or stands last.
    /// </summary>
    private static string? ValueOf(string[] args, string name) => args.SkipWhile(a => a != name).Skip(1).FirstOrDefault();

    /// <summary>
    /// Returns null for a pass and a description of the fault otherwise. A passed case deletes its
    /// folder; a failed one leaves it behind for inspection.
    /// </summary>
    private static string? OneCase(string root, string profile, int n)
    {
        var folder = Path.Combine(root, $"case{n}");
        Directory.CreateDirectory(folder);
        // Either file may be missing from the profile, so each is copied only if it exists.
        foreach (var name in new[] { FilePreferenceBackend.MainFileName, FilePreferenceBackend.BackupFileName })
            if (File.Exists(Path.Combine(profile, name)))
                File.Copy(Path.Combine(profile, name), Path.Combine(folder, name));
        string damage;
        // The block ends before the child starts, so the spoiled data is flushed and the store
        // disposed of when the child opens the folder.
        using (var data = new PreferenceData(new FilePreferenceBackend(folder, _ => { })))
        {
            // Seeded with the case number, so a case can be repeated by its number. Both kinds of
            // damage draw from this one generator, pictures first; swapping them or adding a draw
            // changes what each number produces.
            var random = new Random(n);
            damage = ThumbnailDamage.Apply(folder, data, random) + "; " + ProfileDamage.Apply(data, random);
            data.Flush();
        }
        var code = Child(new[] { "fuzz", "--child-seed", n.ToString(CultureInfo.InvariantCulture), "--data-dir", folder }, out var output);
        if (code == 0)
        {
            Directory.Delete(folder, true);
            return null;
        }
        return $"{damage}: {output.Trim().Split('\n').LastOrDefault()}";
    }

    /// <summary>
    /// Starts this program again with the given arguments and waits for its end.
    /// </summary>
    private static int Child(string[] args, out string output)
    {
        var info = new ProcessStartInfo(Environment.ProcessPath!) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        // Under the `dotnet` host the process path is the host itself, which needs the assembly as
        // its first argument.
        if (Path.GetFileNameWithoutExtension(info.FileName) == "dotnet")
            info.ArgumentList.Add(typeof(FuzzCommand).Assembly.Location);
        foreach (var a in args)
            info.ArgumentList.Add(a);
        using var process = Process.Start(info)!;
        // Both streams are read while the child runs. Waiting first could let a full pipe block
        // the child, which would then look like a hang.
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(CaseLimit))
        {
            // Kills the child's own children too, and reports the hang as an ordinary failure.
            process.Kill(true);
            output = $"no end within {CaseLimit.TotalSeconds:F0} s (a hang)";
            return 1;
        }
        // Error output is used only when standard output is empty, as after a crash before
        // anything was printed.
        output = stdout.Result.Length > 0 ? stdout.Result : stderr.Result;
        return process.ExitCode;
    }
}
