namespace Brothwick.Platform.Storage;

/// <summary>
/// Keeps the preferences in a data folder: the main file, the copy it replaced (the last good
/// copy, used when the main file is damaged) and a lock file. Only the run that holds the lock
/// writes; another run on the same folder reads the stored values and never writes.
/// </summary>
public sealed class FilePreferenceBackend : IPreferenceBackend
{
    public const string MainFileName = "preferences.txt";
    public const string BackupFileName = "preferences.bak";
    public const string LockFileName = "preferences.lock";

    private readonly Action<string> _report;
    private readonly DataFolderLock _lock;
    private bool _mainIsGood;
    private bool _failing;

    /// <param name="folder">The data folder; created when missing.</param>
    /// <param name="report">Where one-line problems go (standard error in the game).</param>
    public FilePreferenceBackend(string folder, Action<string> report)
    {
        Folder = Path.GetFullPath(folder);
        _report = report;
        _lock = TakeLock();
    }

    public string Folder { get; }

    public string MainPath => Path.Combine(Folder, MainFileName);

    public string BackupPath => Path.Combine(Folder, BackupFileName);

    public bool CanWrite => _lock.IsHeld;

    public Dictionary<string, PreferenceValue> Load()
    {
        if (TryRead(MainPath, out var entries))
        {
            _mainIsGood = true;
            return entries;
        }
        var mainExists = File.Exists(MainPath);
        if (TryRead(BackupPath, out entries))
        {
            if (mainExists)
                _report($"Preferences: {MainPath} is damaged; using the last good copy.");
            return entries;
        }
        if (mainExists || File.Exists(BackupPath))
            _report($"Preferences: {MainPath} and its copy are damaged; starting empty.");
        return new Dictionary<string, PreferenceValue>();
    }

    public bool Save(IReadOnlyDictionary<string, PreferenceValue> entries)
    {
        if (!CanWrite)
            return false;
        try
        {
            // A damaged main file must not push the good copy out.
            DataFolder.WriteAllBytesAtomic(MainPath, PreferenceFileFormat.Encode(entries), _mainIsGood ? BackupPath : null);
            _mainIsGood = true;
            _failing = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ReportFailure(e);
            return false;
        }
    }

    public void Dispose() => _lock.Dispose();

    private DataFolderLock TakeLock()
    {
        var folderLock = DataFolderLock.TryTake(Path.Combine(Folder, LockFileName));
        if (!folderLock.IsHeld)
            _report($"Preferences: cannot lock {Folder} ({folderLock.Failure}): another copy of the game may be using it, or the folder cannot be written; this copy will not save.");
        return folderLock;
    }

    private void ReportFailure(Exception e)
    {
        // One line per run of failures, not one per retry.
        if (!_failing)
            _report($"Preferences: could not write {MainPath} ({e.Message}); the previous file is kept.");
        _failing = true;
    }

    private static bool TryRead(string path, out Dictionary<string, PreferenceValue> entries)
    {
        entries = new Dictionary<string, PreferenceValue>();
        try
        {
            return File.Exists(path) && PreferenceFileFormat.TryDecode(File.ReadAllBytes(path), out entries);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
