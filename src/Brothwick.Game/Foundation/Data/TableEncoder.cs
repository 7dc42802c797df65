/*
 * Turns one dictionary into text that TableDecoder can read back. Each Encode overload makes a
 * fresh encoder, because the ids and the buffer belong to a single table, and passes Write the
 * layout and the delegates that write a key and a value. Write takes the table's own serialisation
 * state, then emits header, table record, comparer, pairs and end mark in that order. The table
 * record refers to the comparer and the pair array by fixed id before either is written.
 */
using Brothwick.Platform.Storage;

namespace Brothwick.Game.Foundation.Data;

/// <summary>
/// Writes a stored table: the records of the table, its comparer and its pair array, then the
/// Base64 text of the whole memory buffer they were written into, zero padding included.
/// </summary>
internal sealed class TableEncoder
{
    private const int RootId = 1;
    private const int ComparerId = 2;
    private const int PairsId = 3;

    private readonly MemoryStream _buffer = new();
    private readonly NrbfWriter _writer;
    /// <summary>
    /// Ids 1 to 4 are taken, so pairs, texts and items draw from 5 upwards: two item entries use 5
    /// and 6, then 7 and 8.
    /// </summary>
    private int _nextId = TableNames.GameLibraryId + 1;
    /// <summary>
    /// Zero means no item has been written yet, which works because drawn ids start at 5.
    /// </summary>
    private int _firstItemId;

    private TableEncoder() => _writer = new NrbfWriter(_buffer);

    public static string Encode(Dictionary<int, bool> table)
    {
        var e = new TableEncoder();
        return e.Write(table, TableNames.IntBool, e._writer.WriteInt32, e._writer.WriteBoolean);
    }

    public static string Encode(Dictionary<int, Item> table)
    {
        var e = new TableEncoder();
        return e.Write(table, TableNames.IntItem, e._writer.WriteInt32, e.WriteItem);
    }

    public static string Encode(Dictionary<string, int> table)
    {
        var e = new TableEncoder();
        return e.Write(table, TableNames.TextInt, e.WriteText, e._writer.WriteInt32);
    }

    private string Write<TKey, TValue>(Dictionary<TKey, TValue> table, TableLayout layout, Action<TKey> writeKey, Action<TValue> writeValue)
        where TKey : notnull
    {
        var state = TableState<TKey, TValue>.Of(table);
        _writer.WriteHeader(RootId);
        WriteTableRecord(layout, state.Version, state.HashSize, state.Pairs is not null);
        _writer.WriteSystemClassWithMembersAndTypes(ComparerId, layout.ComparerName, []);
        // Without a bucket array there is no pair record at all; a table filled and then emptied
        // still writes an array of length zero.
        if (state.Pairs is not null)
            WritePairs(layout, state.Pairs, writeKey, writeValue);
        _writer.WriteMessageEnd();
        // Flushing comes before the buffer is read, so that bytes the writer may still hold are
        // not left out.
        _writer.Flush();
        return Convert.ToBase64String(_buffer.GetBuffer());
    }

    private void WriteTableRecord(TableLayout layout, int version, int hashSize, bool hasPairs)
    {
        // The values written below must follow this member order, and the pairs member is declared
        // only when its reference is written too.
        List<NrbfMember> members =
        [
            new(TableNames.VersionMember, NrbfMemberType.Int32),
            new(TableNames.ComparerMember, NrbfMemberType.SystemClass(layout.ComparerName)),
            new(TableNames.HashSizeMember, NrbfMemberType.Int32),
        ];
        if (hasPairs)
            members.Add(new(TableNames.PairsMember, NrbfMemberType.SystemClass(layout.PairArrayName)));
        _writer.WriteSystemClassWithMembersAndTypes(RootId, layout.TableName, members);
        _writer.WriteInt32(version);
        _writer.WriteMemberReference(ComparerId);
        _writer.WriteInt32(hashSize);
        if (hasPairs)
            _writer.WriteMemberReference(PairsId);
    }

    private void WritePairs<TKey, TValue>(TableLayout layout, KeyValuePair<TKey, TValue>[] pairs, Action<TKey> writeKey, Action<TValue> writeValue)
    {
        _writer.WriteSingleBinaryArray(PairsId, pairs.Length, NrbfMemberType.SystemClass(layout.PairName));
        var firstPairId = 0;
        foreach (var pair in pairs)
        {
            var id = _nextId++;
            // The first pair carries the class description; later pairs only point to it by this
            // id.
            if (firstPairId == 0)
            {
                firstPairId = id;
                WritePairClass(layout, id);
            }
            else
            {
                _writer.WriteClassWithId(id, firstPairId);
            }
            // Key first, then value, as WritePairClass declares them.
            writeKey(pair.Key);
            writeValue(pair.Value);
        }
    }

    private void WritePairClass(TableLayout layout, int id)
    {
        // The pair's value type names the game's library, so its record must come first.
        if (layout.NeedsGameLibrary)
            _writer.WriteBinaryLibrary(TableNames.GameLibraryId, TableNames.GameLibrary);
        NrbfMember[] members = [new(TableNames.KeyMember, layout.KeyType), new(TableNames.ValueMember, layout.ValueType)];
        _writer.WriteSystemClassWithMembersAndTypes(id, layout.PairName, members);
    }

    private void WriteText(string text) => _writer.WriteBinaryObjectString(_nextId++, text);

    private void WriteItem(Item item)
    {
        var id = _nextId++;
        // As with pairs, only the first item holds the member list; its library id relies on
        // WritePairClass having written the library record before.
        if (_firstItemId == 0)
        {
            _firstItemId = id;
            _writer.WriteClassWithMembersAndTypes(id, TableNames.ItemClass, TableNames.ItemMembers, TableNames.GameLibraryId);
        }
        else
        {
            _writer.WriteClassWithId(id, _firstItemId);
        }
        // Must keep the order of TableNames.ItemMembers.
        _writer.WriteBoolean(item.IsOwedBigItem);
        _writer.WriteBoolean(item.IsOwedSlowItem);
    }
}
