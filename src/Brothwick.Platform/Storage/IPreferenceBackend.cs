namespace Brothwick.Platform.Storage;

/// <summary>Where a preference store keeps its entries between runs.</summary>
public interface IPreferenceBackend : IDisposable
{
    /// <summary>False when this backend may not write (another run holds the data folder).</summary>
    bool CanWrite { get; }

    /// <summary>The stored entries; empty when there are none or none can be read. Never throws.</summary>
    Dictionary<string, PreferenceValue> Load();

    /// <summary>Replaces the stored entries; false when the write failed (the old copy stays). Never throws.</summary>
    bool Save(IReadOnlyDictionary<string, PreferenceValue> entries);
}
