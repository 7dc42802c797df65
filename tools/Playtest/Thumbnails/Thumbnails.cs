using Brothwick.Desktop.Hosting;
using Brothwick.Playtest.Running;
using Brothwick.Playtest.Sheets;

namespace Brothwick.Playtest.Thumbnails;

/// <summary>
/// Remakes the drawing stages' built-in pictures: each stage is drawn in the real window as it
/// stands before the first stroke, and the part the game captures at a clear is kept, smaller.
/// </summary>
public static class Thumbnails
{
    public static int Run(Options options, IReadOnlyList<string> windowArgs, string[] commandLine)
    {
        if (!VirtualDisplay.Present)
            return VirtualDisplay.RunAgainOnVirtualDisplay(commandLine);
        var specs = new List<RunSpec>();
        for (var stage = options.StageFrom; stage <= options.StageTo; stage++)
            specs.Add(new RunSpec { Mode = "draw", Stage = stage, Seed = 1, Idle = true });
        // The built-in pictures sit at the top of the resources, where the tiles look for "thumbnail_stage_N".
        var folder = HeadlessGame.Resources;
        var written = 0;
        var args = new List<string> { "--data-dir", Path.Combine(Path.GetTempPath(), "brothwick-thumbnails") };
        args.AddRange(windowArgs);
        var code = DesktopProgram.Run(args, _ => new ThumbnailStartup(specs, folder, () => written++));
        Console.WriteLine($"wrote {written} pictures to {folder}");
        return code;
    }
}
