using Brothwick.Desktop.Input;

namespace Brothwick.Desktop.Hosting;

/// <summary>Tells when there is no screen to show the window on, so that the program says so instead of running unseen.</summary>
internal static class DisplayCheck
{
    private static readonly string[] InvisibleDrivers = { "offscreen", "dummy", "evdev" };

    /// <summary>Before the window: on Linux and the like a display server must be named.</summary>
    public static string? MissingDisplay()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            return null;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            return null;
        return "no display to open a window on (DISPLAY and WAYLAND_DISPLAY are both unset)";
    }

    /// <summary>After the window: SDL may have fallen back to a driver that shows nothing.</summary>
    public static string? InvisibleWindow()
    {
        var driver = SdlLibrary.CurrentVideoDriver();
        if (driver is null)
            return "no display: the window system has no video driver running";
        return InvisibleDrivers.Contains(driver) ? $"no display: the window system fell back to its invisible \"{driver}\" driver" : null;
    }
}
