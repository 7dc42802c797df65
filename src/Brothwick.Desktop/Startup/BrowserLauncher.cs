/*
 * Checks an address and passes it to the platform's opener program; a refused address or a failed
 * launch ends in a console message, not an exception.
 */
using System.Diagnostics;

namespace Brothwick.Desktop.Startup;

/// <summary>Opens web addresses in the system's browser: http and https only, passed as one argument.</summary>
public static class BrowserLauncher
{
    public static void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Console.Error.WriteLine("Brothwick: refusing to open an address that is not http or https");
            return;
        }
        var opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            var info = new ProcessStartInfo(opener) { UseShellExecute = false };
            info.ArgumentList.Add(uri.AbsoluteUri);
            // Dispose releases only the process handle; the opener keeps running.
            Process.Start(info)?.Dispose();
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Console.Error.WriteLine($"Brothwick: cannot open the browser: {e.Message}");
        }
    }
}
