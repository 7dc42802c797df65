using System.Diagnostics;

namespace Brothwick.Playtest.Sheets;

/// <summary>
/// A virtual X display for drawing without a monitor. The window library reads the display from
/// the process's environment at start, so the tool runs itself again with the display set.
/// </summary>
internal static class VirtualDisplay
{
    public static bool Present => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>Runs this program again with the same arguments on a fresh virtual display.</summary>
    public static int RunAgainOnVirtualDisplay(IEnumerable<string> args)
    {
        var number = 90 + Environment.ProcessId % 100;
        var xvfb = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardError = true };
        foreach (var a in new[] { $":{number}", "-screen", "0", "1280x2400x24", "-nolisten", "tcp" })
            xvfb.ArgumentList.Add(a);
        using var server = Process.Start(xvfb) ?? throw new InvalidOperationException("Xvfb did not start");
        try
        {
            var socket = $"/tmp/.X11-unix/X{number}";
            for (var i = 0; i < 50 && !File.Exists(socket); i++)
                Thread.Sleep(100);
            var self = new ProcessStartInfo(Environment.ProcessPath!) { UseShellExecute = false };
            if (Environment.ProcessPath!.EndsWith("dotnet", StringComparison.Ordinal))
                self.ArgumentList.Add(typeof(VirtualDisplay).Assembly.Location);
            foreach (var a in args)
                self.ArgumentList.Add(a);
            self.Environment["DISPLAY"] = $":{number}";
            using var child = Process.Start(self) ?? throw new InvalidOperationException("the tool did not start again");
            child.WaitForExit();
            return child.ExitCode;
        }
        finally
        {
            try
            {
                server.Kill();
            }
            catch (InvalidOperationException) { }
        }
    }
}
