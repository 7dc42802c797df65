namespace Brothwick.Game.Foundation.Data;

public static class DictionaryExtensions
{
    /// <summary>The table's value for <paramref name="key"/>, or <paramref name="defaultValue"/> when the table is absent or lacks the key.</summary>
    public static TValue GetValueOrDefault<TKey, TValue>(this Dictionary<TKey, TValue>? table, TKey key, TValue defaultValue)
        where TKey : notnull =>
        table is not null && table.TryGetValue(key, out var value) ? value : defaultValue;
}
