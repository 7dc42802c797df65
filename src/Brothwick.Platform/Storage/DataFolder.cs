namespace Brothwick.Platform.Storage;

/// <summary>
/// The folder where the game keeps what it saves between runs (the host sets it), and file
/// writes that never leave a half-written file behind.
/// </summary>
public static class DataFolder
{
    private static string? _path;

    /// <summary>The persistent data folder; the host sets it at start-up.</summary>
    public static string Path
    {
        get => _path ?? throw new InvalidOperationException("the data folder has not been set");
        set => _path = System.IO.Path.GetFullPath(value);
    }

    public static bool IsSet => _path is not null;

    /// <summary>A path under the data folder.</summary>
    public static string Combine(string relativePath) => System.IO.Path.Combine(Path, relativePath);

    /// <summary>
    /// Replaces <paramref name="path"/> with <paramref name="bytes"/> at once: the bytes go to a
    /// temporary file beside it, reach the disk, and that file is renamed over the old one. When
    /// <paramref name="backupPath"/> is given, the old file becomes that backup just before.
    /// On failure the old file stays and the exception is thrown.
    /// </summary>
    public static void WriteAllBytesAtomic(string path, ReadOnlySpan<byte> bytes, string? backupPath = null)
    {
        var temp = TempPathFor(path);
        try
        {
            WriteAndSync(temp, bytes);
            if (backupPath is not null && File.Exists(path))
                File.Move(path, backupPath, overwrite: true);
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    /// <summary>The temporary file that <see cref="WriteAllBytesAtomic"/> writes first.</summary>
    internal static string TempPathFor(string path) => $"{path}.{Environment.ProcessId}.tmp";

    private static void WriteAndSync(string path, ReadOnlySpan<byte> bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    private static void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path))
                File.Delete(path);
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
