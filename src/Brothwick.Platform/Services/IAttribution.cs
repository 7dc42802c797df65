namespace Brothwick.Platform.Services;

/// <summary>Install attribution: connect with an API key, again on every return to the foreground.</summary>
public interface IAttribution
{
    void Connect(string apiKey);
}
