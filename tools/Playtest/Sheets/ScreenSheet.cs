using System.Diagnostics;
using Brothwick.Desktop.Hosting;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Services;

namespace Brothwick.Playtest.Sheets;

/// <summary>
/// The screens' sheet: every screen and popup in four languages at three window sizes, drawn by
/// the real renderer. Each size runs in a window of its own (a child run of this tool); the
/// pictures are laid out in one sheet, a row a screen, and in one sheet a size beside it.
/// </summary>
public static class ScreenSheet
{
    public static readonly string[] Sizes = { "750x1334", "1080x2340", "1536x2048" };
    private static readonly SystemLanguage[] Languages = { SystemLanguage.English, SystemLanguage.Japanese, SystemLanguage.ChineseSimplified, SystemLanguage.Korean };

    public static int Run(string output, IReadOnlyList<string> windowArgs, string[] commandLine)
    {
        if (!VirtualDisplay.Present)
            return VirtualDisplay.RunAgainOnVirtualDisplay(commandLine);
        if (windowArgs.Count > 0)
            return DrawOneSize(output, windowArgs);
        var parts = new List<string>();
        foreach (var size in Sizes)
        {
            var part = Path.Combine(Path.GetTempPath(), $"brothwick-screens-{Environment.ProcessId}-{size}.bin");
            var code = RunChild(commandLine, size, part);
            if (code != 0)
                return code;
            parts.Add(part);
        }
        var columns = parts.Select(ScreenSheetFile.Read).ToList();
        ScreenSheetPainter.Write(columns, output);
        for (var i = 0; i < Sizes.Length; i++)
            ScreenSheetPainter.Write(new[] { columns[i] }, Path.ChangeExtension(output, null) + "-" + Sizes[i] + ".png");
        foreach (var part in parts)
            File.Delete(part);
        Console.WriteLine($"wrote {output}: {columns[0].Count} pictures a size, {Sizes.Length} sizes");
        return 0;
    }

    /// <summary>One window size: every shot in every language, kept as raw pictures for the parent to lay out.</summary>
    private static int DrawOneSize(string part, IReadOnlyList<string> windowArgs)
    {
        List<(ScreenShot shot, SystemLanguage language, RasterImage image)>? pictures = null;
        var args = new List<string> { "--data-dir", Path.Combine(Path.GetTempPath(), "brothwick-screens") };
        args.AddRange(windowArgs);
        var code = DesktopProgram.Run(args, _ => new ScreenSheetStartup(Languages, p => pictures = p));
        if (code != 0 || pictures is null)
            return code == 0 ? 1 : code;
        ScreenSheetFile.Write(part, pictures);
        return 0;
    }

    private static int RunChild(string[] commandLine, string size, string part)
    {
        var self = new ProcessStartInfo(Environment.ProcessPath!) { UseShellExecute = false };
        if (Environment.ProcessPath!.EndsWith("dotnet", StringComparison.Ordinal))
            self.ArgumentList.Add(typeof(ScreenSheet).Assembly.Location);
        self.ArgumentList.Add("sheet");
        self.ArgumentList.Add("--screens");
        self.ArgumentList.Add("--size");
        self.ArgumentList.Add(size);
        self.ArgumentList.Add("--out");
        self.ArgumentList.Add(part);
        if (ScreenShots.Only is { } only)
        {
            self.ArgumentList.Add("--only");
            self.ArgumentList.Add(only);
        }
        using var child = Process.Start(self) ?? throw new InvalidOperationException("the tool did not start again");
        child.WaitForExit();
        return child.ExitCode;
    }
}
