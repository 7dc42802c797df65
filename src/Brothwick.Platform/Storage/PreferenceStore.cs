namespace Brothwick.Platform.Storage;

/// <summary>
/// The engine's key-value store of int, float and text entries. Entries keep the type they were
/// stored with: reading an int entry as a float gives the default. Changes are written a moment
/// after they happen, on <see cref="Flush"/> and at quit; until <see cref="Open"/> the store lives
/// in memory only.
/// </summary>
public static class PreferenceStore
{
    private static PreferenceData _data = new(new MemoryPreferenceBackend());

    /// <summary>Where one-line problems go; standard error unless replaced.</summary>
    public static Action<string> Report { get; set; } = line => Console.Error.WriteLine(line);

    /// <summary>The store in use (for hosts and tests that need more than the static calls).</summary>
    public static PreferenceData Current => _data;

    /// <summary>False while changes stay in memory only (another copy of the game holds the folder).</summary>
    public static bool CanWrite => _data.CanWrite;

    /// <summary>True while progress is not reaching the disk (see <see cref="PreferenceData.SavingBlocked"/>).</summary>
    public static bool SavingBlocked => _data.SavingBlocked;

    /// <summary>Uses the preference file in <paramref name="dataFolder"/>, reading what it holds.</summary>
    public static void Open(string dataFolder) => Use(new FilePreferenceBackend(dataFolder, line => Report(line)));

    /// <summary>Starts an empty store that is kept in memory only.</summary>
    public static MemoryPreferenceBackend UseMemory()
    {
        var backend = new MemoryPreferenceBackend();
        Use(backend);
        return backend;
    }

    /// <summary>Writes the current store, releases it and switches to <paramref name="backend"/>.</summary>
    public static void Use(IPreferenceBackend backend)
    {
        var old = _data;
        old.Flush();
        old.Dispose();
        _data = new PreferenceData(backend);
    }

    public static int GetInt(string key, int defaultValue = 0) => _data.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) => _data.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => _data.GetString(key, defaultValue);

    public static void SetInt(string key, int value) => _data.SetInt(key, value);

    public static void SetFloat(string key, float value) => _data.SetFloat(key, value);

    public static void SetString(string key, string value) => _data.SetString(key, value);

    public static bool HasKey(string key) => _data.HasKey(key);

    public static void DeleteKey(string key) => _data.DeleteKey(key);

    public static void DeleteAll() => _data.DeleteAll();

    /// <summary>Writes the changes now.</summary>
    public static void Flush() => _data.Flush();

    /// <summary>The host calls this every frame with the frame's real seconds.</summary>
    public static void Tick(float unscaledSeconds) => _data.Tick(unscaledSeconds);

    /// <summary>The host calls this when the game closes, after the quit hooks.</summary>
    public static void OnQuit() => _data.Flush();
}
