using System.Diagnostics;
using System.Globalization;
using Brothwick.Desktop.Hosting;
using Brothwick.Playtest.Sheets;

namespace Brothwick.Playtest.Bench;

/// <summary>
/// `playtest bench --window [--stages 12,40,...] [--changes N]`: the game in the real window, each
/// part in a fresh program: the time from launch to the title, the frame rate of the given stages
/// (the heaviest ones), and the memory over many stage changes. One JSON line a part.
/// </summary>
public static class WindowBench
{
    public static int Run(string[] args)
    {
        if (!VirtualDisplay.Present)
            return VirtualDisplay.RunAgainOnVirtualDisplay(args);
        var part = ValueOf(args, "--part");
        // Each part is a fresh program, started as the player starts the game.
        if (part is not null)
            return RunPart(part, args);
        var stages = ValueOf(args, "--stages") ?? "1";
        var changes = ValueOf(args, "--changes") ?? "200";
        var code = 0;
        foreach (var p in new[] { "launch", "frames", "memory" })
            code |= Child(p, stages, changes);
        return code;
    }

    private static int RunPart(string part, string[] args)
    {
        var folder = Directory.CreateTempSubdirectory("brothwick-windowbench").FullName;
        var stages = (ValueOf(args, "--stages") ?? "1").Split(',').Select(s => int.Parse(s, CultureInfo.InvariantCulture)).ToArray();
        var changes = int.Parse(ValueOf(args, "--changes") ?? "200", CultureInfo.InvariantCulture);
        string? line = null;
        var code = DesktopProgram.Run(
            new[] { "--data-dir", folder, "--size", "750x1334" },
            options => new WindowBenchStartup(options, part, stages, changes, result => line = result));
        Console.WriteLine(line ?? $"{{\"part\":\"{part}\",\"error\":\"no result (exit {code})\"}}");
        return line is null ? 1 : code;
    }

    private static int Child(string part, string stages, string changes)
    {
        var info = new ProcessStartInfo(Environment.ProcessPath!) { UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(info.FileName) == "dotnet")
            info.ArgumentList.Add(typeof(WindowBench).Assembly.Location);
        foreach (var a in new[] { "bench", "--window", "--part", part, "--stages", stages, "--changes", changes })
            info.ArgumentList.Add(a);
        using var process = Process.Start(info)!;
        process.WaitForExit();
        return process.ExitCode;
    }

    private static string? ValueOf(string[] args, string name) => args.SkipWhile(a => a != name).Skip(1).FirstOrDefault();
}
