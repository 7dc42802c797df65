using System.Runtime.Serialization;

namespace Brothwick.Game.Foundation.Data;

/// <summary>
/// What a table says of itself when serialised: its modification count, the length of its
/// bucket array (0 before it ever held an entry) and its pairs in enumeration order (none
/// without a bucket array). The table's own serialisation data is the one place that gives all three.
/// </summary>
internal readonly record struct TableState<TKey, TValue>(int Version, int HashSize, KeyValuePair<TKey, TValue>[]? Pairs)
    where TKey : notnull
{
    public static TableState<TKey, TValue> Of(Dictionary<TKey, TValue> table)
    {
#pragma warning disable SYSLIB0050, SYSLIB0051 // the legacy serialisation data is exactly the stored format
        var info = new SerializationInfo(table.GetType(), new FormatterConverter());
        table.GetObjectData(info, default);
#pragma warning restore SYSLIB0050, SYSLIB0051
        var pairs = HasPairs(info) ? (KeyValuePair<TKey, TValue>[]?)info.GetValue(TableNames.PairsMember, typeof(KeyValuePair<TKey, TValue>[])) : null;
        return new TableState<TKey, TValue>(info.GetInt32(TableNames.VersionMember), info.GetInt32(TableNames.HashSizeMember), pairs);
    }

    private static bool HasPairs(SerializationInfo info)
    {
        foreach (var entry in info)
            if (entry.Name == TableNames.PairsMember)
                return true;
        return false;
    }
}
