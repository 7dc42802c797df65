namespace Brothwick.Platform.Storage;

/// <summary>
/// A key-value store over a backend: typed entries in memory, written out as a whole a short
/// while after a change (so a burst of changes makes one write), on <see cref="Flush"/> and at quit.
/// </summary>
public sealed class PreferenceData : IDisposable
{
    /// <summary>How old the oldest unwritten change may get before the store writes itself.</summary>
    public const float WriteDelaySeconds = 0.5f;

    private readonly IPreferenceBackend _backend;
    private readonly Dictionary<string, PreferenceValue> _entries;
    private bool _dirty;
    private float _dirtySeconds;

    public PreferenceData(IPreferenceBackend backend)
    {
        _backend = backend;
        _entries = backend.Load();
    }

    /// <summary>False when changes stay in memory only (another run holds the data folder).</summary>
    public bool CanWrite => _backend.CanWrite;

    /// <summary>Changes not yet written.</summary>
    public bool HasUnsavedChanges => _dirty;

    /// <summary>True from a failed write until the next one succeeds.</summary>
    public bool LastWriteFailed { get; private set; }

    /// <summary>True while progress is not reaching the disk: the folder is not ours, or writing fails.</summary>
    public bool SavingBlocked => !CanWrite || LastWriteFailed;

    public int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, PreferenceKind.Int, out var v) ? v.IntValue : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, PreferenceKind.Float, out var v) ? v.FloatValue : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        TryGet(key, PreferenceKind.Text, out var v) ? v.TextValue : defaultValue;

    public void SetInt(string key, int value) => Set(key, PreferenceValue.Int(value));

    public void SetFloat(string key, float value) => Set(key, PreferenceValue.Float(value));

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, PreferenceValue.Text(value));
    }

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _entries.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_entries.Remove(key))
            MarkDirty();
    }

    public void DeleteAll()
    {
        if (_entries.Count == 0)
            return;
        _entries.Clear();
        MarkDirty();
    }

    public IReadOnlyCollection<string> Keys => _entries.Keys;

    /// <summary>Every entry in key order, as one text (tools compare what a run held with what its folder kept).</summary>
    public string Describe() =>
        string.Join("\n", _entries.OrderBy(e => e.Key, StringComparer.Ordinal).Select(e => $"{e.Key}={e.Value.Kind}:{e.Value.IntValue}:{e.Value.FloatValue.ToString("R", System.Globalization.CultureInfo.InvariantCulture)}:{e.Value.TextValue}"));

    /// <summary>Writes the changes now, if there are any.</summary>
    public void Flush()
    {
        if (!_dirty || !_backend.CanWrite)
            return;
        LastWriteFailed = !_backend.Save(_entries);
        if (!LastWriteFailed)
            _dirty = false;
        // A failed write keeps the changes and tries again after the next delay.
        _dirtySeconds = 0f;
    }

    /// <summary>Counts real seconds and writes once the oldest unwritten change is old enough.</summary>
    public void Tick(float unscaledSeconds)
    {
        if (!_dirty)
            return;
        _dirtySeconds += MathF.Max(0f, unscaledSeconds);
        if (_dirtySeconds >= WriteDelaySeconds)
            Flush();
    }

    public void Dispose() => _backend.Dispose();

    private bool TryGet(string key, PreferenceKind kind, out PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _entries.TryGetValue(key, out value) && value.Kind == kind;
    }

    private void Set(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_entries.TryGetValue(key, out var old) && old == value)
            return;
        _entries[key] = value;
        MarkDirty();
    }

    private void MarkDirty()
    {
        if (!_dirty)
            _dirtySeconds = 0f;
        _dirty = true;
    }
}
