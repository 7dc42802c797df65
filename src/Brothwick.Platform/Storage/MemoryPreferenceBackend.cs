namespace Brothwick.Platform.Storage;

/// <summary>Keeps entries in memory only, for tests and headless runs; remembers what was last written.</summary>
public sealed class MemoryPreferenceBackend : IPreferenceBackend
{
    private Dictionary<string, PreferenceValue> _saved;

    public MemoryPreferenceBackend() => _saved = new Dictionary<string, PreferenceValue>();

    /// <summary>Starts as if <paramref name="stored"/> had been written before.</summary>
    public MemoryPreferenceBackend(IReadOnlyDictionary<string, PreferenceValue> stored) => _saved = new Dictionary<string, PreferenceValue>(stored);

    public bool CanWrite => true;

    /// <summary>Number of writes so far.</summary>
    public int SaveCount { get; private set; }

    /// <summary>The entries of the last write: what a restart would see.</summary>
    public IReadOnlyDictionary<string, PreferenceValue> Saved => _saved;

    public Dictionary<string, PreferenceValue> Load() => new(_saved);

    public bool Save(IReadOnlyDictionary<string, PreferenceValue> entries)
    {
        _saved = new Dictionary<string, PreferenceValue>(entries);
        SaveCount++;
        return true;
    }

    public void Dispose() { }
}
