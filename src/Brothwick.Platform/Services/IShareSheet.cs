namespace Brothwick.Platform.Services;

/// <summary>Hands a text to the system's sharing.</summary>
public interface IShareSheet
{
    /// <summary>True when the text got where it was sent (a clipboard can refuse it).</summary>
    bool Share(string text);
}
