using Brothwick.Platform.Services;

namespace Brothwick.Desktop.Services;

/// <summary>Analytics on the desktop: event names go to the event file once collection is on.</summary>
public sealed class FileAnalytics(EventFile file) : IAnalytics
{
    private int _collecting;

    /// <summary>The file is always there to write, so the check reports ready, from a worker thread.</summary>
    public Task<int> CheckDependenciesAsync() => Task.Run(() => 0);

    public void EnableCollection() => Volatile.Write(ref _collecting, 1);

    public void LogEvent(string name)
    {
        if (Volatile.Read(ref _collecting) == 1)
            file.Append(name);
    }
}
