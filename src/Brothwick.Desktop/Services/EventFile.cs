namespace Brothwick.Desktop.Services;

/// <summary>
/// A text file of one event a line in the data folder, kept under a size cap: when a line would
/// pass it, the older half of the file goes. Safe to write from any thread.
/// </summary>
public sealed class EventFile(string path, long maxBytes = EventFile.DefaultMaxBytes)
{
    public const long DefaultMaxBytes = 256 * 1024;

    private readonly object _gate = new();

    public string Path { get; } = path;

    public void Append(string name)
    {
        var line = $"{DateTime.UtcNow:yyyy-MM-ddTHH:mm:ssZ} {Clean(name)}\n";
        lock (_gate)
        {
            try
            {
                if (File.Exists(Path) && new FileInfo(Path).Length + line.Length > maxBytes)
                    KeepNewerHalf();
                File.AppendAllText(Path, line);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"Brothwick: cannot write the event file: {e.Message}");
            }
        }
    }

    /// <summary>Event names are one line of printable text, whatever the caller passed.</summary>
    private static string Clean(string name)
    {
        var chars = name.Where(c => !char.IsControl(c)).Take(200).ToArray();
        return chars.Length == 0 ? "(unnamed)" : new string(chars);
    }

    private void KeepNewerHalf()
    {
        var lines = File.ReadAllLines(Path);
        var kept = lines.Skip(lines.Length / 2 + 1).Select(l => l + "\n");
        var temp = Path + ".new";
        File.WriteAllText(temp, string.Concat(kept));
        File.Move(temp, Path, overwrite: true);
    }
}
