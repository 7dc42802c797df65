using Brothwick.Desktop.Input;
using Brothwick.Platform.Services;

namespace Brothwick.Desktop.Services;

/// <summary>Sharing on the desktop: the text goes to the system clipboard.</summary>
public sealed class ClipboardShareSheet : IShareSheet
{
    public bool Share(string text)
    {
        try
        {
            return SdlLibrary.SetClipboardText(text);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Console.Error.WriteLine($"Brothwick: no clipboard: {e.Message}");
            return false;
        }
    }
}
