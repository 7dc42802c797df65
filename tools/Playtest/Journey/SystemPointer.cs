using System.Diagnostics;
using System.Globalization;
using Brothwick.Desktop.Hosting;
using Brothwick.Platform.Hosting;
using Brothwick.Playtest.Players;

namespace Brothwick.Playtest.Journey;

/// <summary>
/// The system's real pointer, moved and clicked through the X server with xdotool, so that the game
/// hears it as it hears a person's mouse.
/// </summary>
public sealed class SystemPointer(DesktopHost host) : IPointerDevice
{
    private readonly string _window = FindWindow();

    public void Press(Vector2 design)
    {
        Move(design);
        Xdotool("mousedown", "1");
    }

    public void Move(Vector2 design)
    {
        var at = host.WindowPointOf(HeadlessHost.FromDesign(design));
        Xdotool("mousemove", "--window", _window, Whole(at.X), Whole(at.Y));
    }

    public void Release(Vector2 design)
    {
        Move(design);
        Xdotool("mouseup", "1");
    }

    private static string Whole(float v) => ((int)MathF.Round(v)).ToString(CultureInfo.InvariantCulture);

    /// <summary>This process's window, the last one it made (the window can be made more than once at start).</summary>
    private static string FindWindow()
    {
        var found = Xdotool("search", "--pid", Environment.ProcessId.ToString(CultureInfo.InvariantCulture), "--name", "Brothwick");
        var last = found.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault();
        return last ?? throw new JourneyFailed("the game's window was not found on the display");
    }

    private static string Xdotool(params string[] args)
    {
        var info = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in args)
            info.ArgumentList.Add(a);
        using var process = Process.Start(info) ?? throw new JourneyFailed("xdotool did not start");
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }
}
