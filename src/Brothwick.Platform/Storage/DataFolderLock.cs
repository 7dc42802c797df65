namespace Brothwick.Platform.Storage;

/// <summary>
/// An operating-system lock on a file in the data folder, held while the game runs, so that a
/// second copy of the game on the same folder knows it must not write.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    private FileStream? _stream;

    private DataFolderLock(FileStream? stream, string? failure)
    {
        _stream = stream;
        Failure = failure;
    }

    public bool IsHeld => _stream is not null;

    /// <summary>Why the lock could not be taken, when it could not.</summary>
    public string? Failure { get; }

    /// <summary>Takes the lock on <paramref name="lockPath"/> without waiting; creates its folder when missing.</summary>
    public static DataFolderLock TryTake(string lockPath)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(lockPath))!);
            var stream = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new DataFolderLock(stream, null);
        }
        catch (IOException e)
        {
            return new DataFolderLock(null, e.Message);
        }
        catch (UnauthorizedAccessException e)
        {
            return new DataFolderLock(null, e.Message);
        }
    }

    public void Dispose()
    {
        _stream?.Dispose();
        _stream = null;
    }
}
