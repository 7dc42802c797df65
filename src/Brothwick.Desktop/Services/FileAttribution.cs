using Brothwick.Platform.Services;

namespace Brothwick.Desktop.Services;

/// <summary>Attribution on the desktop: each connect is a line in the event file. The key is never written.</summary>
public sealed class FileAttribution(EventFile file) : IAttribution
{
    public void Connect(string apiKey) => file.Append(apiKey.Length > 0 ? "attribution_connect" : "attribution_connect_without_key");
}
