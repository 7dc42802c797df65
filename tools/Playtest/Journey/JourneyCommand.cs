/*
 * Runs the journey as four child processes in turn, or a single part when `--part` names one. Run
 * without a part goes to RunBoth, which starts this same program once for each part through
 * RunPart, and each child comes back into Run and plays its part through InOneRun. The parts share
 * nothing in memory: the data folder, with the kept record in it, carries the state across. A
 * JourneyFailed becomes exit code 1.
 */
using System.Diagnostics;
using System.Text.Json;
using Brothwick.Desktop.Hosting;

namespace Brothwick.Playtest.Journey;

/// <summary>
/// `playtest journey [--window] [--data-dir DIR]`: a first-time player's way through the game by
/// the pointer alone, in one process; then a second process over the same folder, as a restart,
/// which must find all of it kept; then the drawing mode opened, its first stage drawn and cleared,
/// and one more restart that must show the stage's saved picture on its tile. With `--window` every
/// part runs in the real window and the finger is the system's own pointer.
/// </summary>
public static class JourneyCommand
{
    private const string KeptFile = "journey-kept.json";

    public static int Run(string[] args)
    {
        // A folder made here reaches the children through `--data-dir`, so all of them work over
        // the same one.
        var folder = ValueOf(args, "--data-dir") ?? Directory.CreateTempSubdirectory("brothwick-journey").FullName;
        var window = args.Contains("--window");
        try
        {
            switch (ValueOf(args, "--part"))
            {
                case "first":
                    var (kept, skin) = InOneRun(folder, window, 1, run => FirstVisit.Play(run, Console.WriteLine));
                    // Written once the first part has returned, for the second process to compare
                    // with what it loads.
                    File.WriteAllText(Path.Combine(folder, KeptFile), JsonSerializer.Serialize(new KeptRecord(kept, skin)));
                    return 0;
                case "second":
                    var record = JsonSerializer.Deserialize<KeptRecord>(File.ReadAllText(Path.Combine(folder, KeptFile)))!;
                    InOneRun(folder, window, 2, run => SecondVisit.Check(run, record.Kept, record.BoughtSkin, Console.WriteLine));
                    return 0;
                case "draw":
                    InOneRun(folder, window, 3, run => DrawVisit.Play(run, window, Console.WriteLine));
                    return 0;
                case "draw-restart":
                    InOneRun(folder, window, 4, run => DrawRestart.Check(run, window, Console.WriteLine));
                    return 0;
                default:
                    return RunBoth(folder, window);
            }
        }
        catch (JourneyFailed e)
        {
            Console.WriteLine($"journey failed: {e.Message}");
            return 1;
        }
    }

    /// <summary>
    /// Gives the argument after the first match, or null when the name is absent or comes last.
    /// </summary>
    private static string? ValueOf(string[] args, string name) => args.SkipWhile(a => a != name).Skip(1).FirstOrDefault();

    private static void InOneRun(string folder, bool window, int seed, Action<JourneyRun> part) =>
        InOneRun(folder, window, seed, run =>
        {
            part(run);
            return 0;
        });

    /// <summary>
    /// The seed reaches only the headless run; the windowed path does not use it.
    /// </summary>
    private static T InOneRun<T>(string folder, bool window, int seed, Func<JourneyRun, T> part)
    {
        if (!window)
            return part(JourneyRun.Headless(folder, seed, Console.WriteLine));
        // These three are set from the journey's own thread and read after DesktopProgram.Run has
        // returned.
        T? result = default;
        Exception? failure = null;
        var done = false;
        var code = DesktopProgram.Run(
            new[] { "--data-dir", folder, "--size", "750x1334" },
            options => new JourneyStartup(options, run =>
            {
                result = part(run);
                done = true;
            }, e => failure = e));
        // Looked at before the exit code, so that the cause is reported and not just the closed
        // window. Other exceptions are wrapped whole, stack trace included, because Run catches
        // only JourneyFailed.
        if (failure is not null)
            throw failure as JourneyFailed ?? new JourneyFailed(failure.ToString());
        // With no failure recorded, done is still false if the window was closed midway, even when
        // the exit code is 0.
        if (code != 0 || !done)
            throw new JourneyFailed($"the window closed before the journey's end (exit {code})");
        return result!;
    }

    private static int RunBoth(string folder, bool window)
    {
        Console.WriteLine($"journey over {folder}{(window ? ", in the real window" : "")}");
        // The order matters, as each part builds on the profile the ones before it left; the first
        // to fail ends the journey.
        foreach (var part in new[] { "first", "second", "draw", "draw-restart" })
            if (RunPart(part, folder, window) != 0)
                return 1;
        Console.WriteLine("journey done: all of it was kept after each restart");
        return 0;
    }

    private static int RunPart(string part, string folder, bool window)
    {
        var info = new ProcessStartInfo(Environment.ProcessPath!) { UseShellExecute = false };
        // Under the dotnet host the process path is dotnet itself, which needs the assembly's path
        // as its first argument; a program with its own executable does not.
        if (Path.GetFileNameWithoutExtension(info.FileName) == "dotnet")
            info.ArgumentList.Add(typeof(JourneyCommand).Assembly.Location);
        foreach (var a in new[] { "journey", "--part", part, "--data-dir", folder })
            info.ArgumentList.Add(a);
        if (window)
            info.ArgumentList.Add("--window");
        using var process = Process.Start(info)!;
        process.WaitForExit();
        return process.ExitCode;
    }

    private sealed record KeptRecord(KeptState Kept, int BoughtSkin);
}
