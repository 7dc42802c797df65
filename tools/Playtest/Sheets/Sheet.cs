/*
 * Plays each stage in the options' range once, with the first seed, through SheetStartup, and has
 * SheetPainter write the returned rows to one file. Without a display, a second process does all
 * of this and its exit code is returned.
 */
using Brothwick.Desktop.Hosting;
using Brothwick.Playtest.Running;

namespace Brothwick.Playtest.Sheets;

/// <summary>Draws a contact sheet in the real window, starting a virtual display when there is none.</summary>
public static class Sheet
{
    public static int Run(Options options, string output, IReadOnlyList<string> windowArgs, string[] commandLine)
    {
        if (!VirtualDisplay.Present)
            return VirtualDisplay.RunAgainOnVirtualDisplay(commandLine);
        var specs = new List<RunSpec>();
        for (var stage = options.StageFrom; stage <= options.StageTo; stage++)
            specs.Add(options.SpecFor(stage, options.SeedFrom));
        IReadOnlyList<SheetRow>? rows = null;
        var args = new List<string> { "--data-dir", Path.Combine(Path.GetTempPath(), "brothwick-sheet") };
        args.AddRange(windowArgs);
        var code = DesktopProgram.Run(args, _ => new SheetStartup(specs, r => rows = r));
        // A window that ends with code 0 without handing over rows still counts as a failure, code
        // 1.
        if (code != 0 || rows is null)
            return code == 0 ? 1 : code;
        SheetPainter.Write(rows, output);
        Console.WriteLine($"wrote {output}: {rows.Count} stages");
        return 0;
    }
}
