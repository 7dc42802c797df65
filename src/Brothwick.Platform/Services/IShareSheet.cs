namespace Brothwick.Platform.Services;

/// <summary>Hands a text to the system's sharing.</summary>
public interface IShareSheet
{
    void Share(string text);
}
