using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Brothwick.Game.Foundation.Data;

/// <summary>
/// Reads a stored table back from its records without creating any type the data names: the
/// root record must carry one of the table names this game writes, and the table is rebuilt
/// from the pair records. Anything damaged or foreign reads as no table at all.
/// </summary>
internal static class TableDecoder
{
    /// <summary>The table, or null when the text is not a table this game wrote.</summary>
    public static object? Decode(string text)
    {
        try
        {
            using var stream = new MemoryStream(Convert.FromBase64String(text), writable: false);
            if (NrbfDecoder.Decode(stream, leaveOpen: true) is not ClassRecord root)
                return null;
            return ReadTable(root);
        }
        catch (Exception e) when (IsDecodeFailure(e))
        {
            return null;
        }
    }

    private static object? ReadTable(ClassRecord root)
    {
        var name = root.TypeName.FullName;
        if (name == TableNames.IntBool.TableName)
            return ReadPairs(root, ReadIntKey, p => p.GetBoolean(TableNames.ValueMember));
        if (name == TableNames.IntItem.TableName)
            return ReadPairs(root, ReadIntKey, ReadItem);
        if (name == TableNames.TextInt.TableName)
            return ReadPairs(root, ReadTextKey, p => p.GetInt32(TableNames.ValueMember));
        return null;
    }

    private static Dictionary<TKey, TValue>? ReadPairs<TKey, TValue>(ClassRecord root, Func<ClassRecord, TKey> readKey, Func<ClassRecord, TValue> readValue)
        where TKey : notnull
    {
        var table = new Dictionary<TKey, TValue>();
        // A table that never held an entry has no pair array.
        if (!root.HasMember(TableNames.PairsMember) || root.GetArrayRecord(TableNames.PairsMember) is not { } array)
            return table;
        if (array is not SZArrayRecord<SerializationRecord> pairs)
            return null;
        foreach (var record in pairs.GetArray(allowNulls: true))
        {
            if (record is ClassRecord pair)
                table[readKey(pair)] = readValue(pair);
        }
        return table;
    }

    private static int ReadIntKey(ClassRecord pair) => pair.GetInt32(TableNames.KeyMember);

    private static string ReadTextKey(ClassRecord pair) =>
        pair.GetString(TableNames.KeyMember) ?? throw new InvalidDataException("a table key is missing");

    private static Item ReadItem(ClassRecord pair)
    {
        var record = pair.GetClassRecord(TableNames.ValueMember);
        if (record is null || record.TypeName.FullName != TableNames.ItemClass)
            throw new InvalidDataException("a table value is not an item");
        return new Item
        {
            IsOwedBigItem = ReadFlag(record, TableNames.BigItemMember),
            IsOwedSlowItem = ReadFlag(record, TableNames.SlowItemMember),
        };
    }

    private static bool ReadFlag(ClassRecord record, string member) => record.HasMember(member) && record.GetBoolean(member);

    private static bool IsDecodeFailure(Exception e) =>
        e is FormatException or InvalidDataException or SerializationException or NotSupportedException or IOException
            or InvalidOperationException or InvalidCastException or KeyNotFoundException
            or ArgumentException or OverflowException;
}
