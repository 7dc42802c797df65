/*
 * Checks how PreferenceUtility turns dictionaries into Base64 text of .NET binary format records
 * and back. Serialize fills a buffer that starts at 256 bytes and doubles, and encodes all of it,
 * unused zeros included. Some tests round-trip tables, others read the records with the library's
 * NrbfDecoder, independently of Deserialize. The rest feed Deserialize damaged, shortened or
 * foreign payloads, for which it must return null instead of throwing.
 */
using System.Formats.Nrbf;
using Brothwick.Game.Foundation.Data;
using Brothwick.Platform.Storage;

namespace Brothwick.Tests.Foundation;

public class TableEncodingTests
{
    public static TheoryData<object> EmptyTables => new()
    {
        new Dictionary<int, bool>(),
        new Dictionary<int, Item>(),
        new Dictionary<string, int>(),
    };

    [Theory]
    [MemberData(nameof(EmptyTables))]
    public void An_empty_table_is_the_whole_256_byte_buffer(object table)
    {
        var text = PreferenceUtility.Serialize(table);

        // Base64 writes 4 characters for each 3 bytes begun: 256 bytes make 86 groups, or 344
        // characters.
        Assert.Equal(344, text.Length);
        var bytes = Convert.FromBase64String(text);
        // The last byte is unused padding, which shows that the buffer was not trimmed.
        Assert.Equal(0, bytes[^1]);
        Assert.Equal(table.GetType(), PreferenceUtility.Deserialize(text)!.GetType());
    }

    [Fact]
    public void Tables_round_trip()
    {
        var skins = new Dictionary<int, bool> { [3] = true, [7] = false, [18] = true };
        var items = new Dictionary<int, Item>
        {
            [1] = new Item { IsOwedBigItem = true },
            [2] = new Item { IsOwedSlowItem = true },
            [250] = new Item { IsOwedBigItem = true, IsOwedSlowItem = true },
        };
        // Covers a key outside ASCII, an empty key and a negative value.
        var scores = new Dictionary<string, int> { ["1"] = 42, ["名前"] = -5, [""] = 0 };

        Assert.Equal(skins, PreferenceUtility.Deserialize(PreferenceUtility.Serialize(skins)));
        Assert.Equal(items, PreferenceUtility.Deserialize(PreferenceUtility.Serialize(items)));
        Assert.Equal(scores, PreferenceUtility.Deserialize(PreferenceUtility.Serialize(scores)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    [InlineData(40)]
    [InlineData(200)]
    public void The_buffer_grows_by_doubling_from_256_bytes_and_is_encoded_whole(int count)
    {
        var table = Enumerable.Range(1, count).ToDictionary(i => i, i => i % 2 == 0);

        var bytes = Convert.FromBase64String(PreferenceUtility.Serialize(table));

        // The payload closes with a message end record, whose byte is 11, so the last non-zero
        // byte marks its end and the rest is padding.
        var used = Array.FindLastIndex(bytes, b => b != 0) + 1;
        var expected = 256;
        // A payload of 300 bytes, for example, needs 512.
        while (expected < used)
            expected *= 2;
        Assert.Equal(expected, bytes.Length);
        Assert.Equal(table, PreferenceUtility.Deserialize(Convert.ToBase64String(bytes)));
    }

    [Fact]
    public void The_records_describe_the_table_as_the_stored_format_does()
    {
        var table = new Dictionary<int, Item> { [5] = new Item { IsOwedSlowItem = true } };
        // The removal frees a slot that the next key, 6, takes over, so 6 comes first among the
        // pairs and 5 must not appear.
        table.Remove(5);
        table[6] = new Item { IsOwedBigItem = true };
        table[9] = new Item();

        var root = Decode(PreferenceUtility.Serialize(table));

        Assert.Equal(["Version", "Comparer", "HashSize", "KeyValuePairs"], root.MemberNames);
        Assert.Equal(3, root.GetInt32("Version"));
        // EnsureCapacity(0) returns the present capacity without growing the table, and the stored
        // HashSize must equal it.
        Assert.Equal(table.EnsureCapacity(0), root.GetInt32("HashSize"));
        Assert.Empty(root.GetClassRecord("Comparer")!.MemberNames);
        var pairs = ((SZArrayRecord<SerializationRecord>)root.GetArrayRecord("KeyValuePairs")!).GetArray();
        var first = (ClassRecord)pairs[0]!;
        Assert.Equal(["key", "value"], first.MemberNames);
        Assert.Equal(6, first.GetInt32("key"));
        var item = first.GetClassRecord("value")!;
        Assert.Equal("Brothwick.Game.Foundation.Data.Item", item.TypeName.FullName);
        Assert.Equal(["IsOwedBigItem", "IsOwedSlowItem"], item.MemberNames);
        // Only the start is compared, because the full name goes on with version and culture.
        Assert.StartsWith("Brothwick.Game", item.TypeName.AssemblyName!.FullName);
    }

    /// <summary>
    /// Without a first entry the dictionary has no buckets, so the size is 0 and the pairs member
    /// is left out altogether, not written as an empty array.
    /// </summary>
    [Fact]
    public void A_table_that_never_held_an_entry_has_no_pair_array()
    {
        var root = Decode(PreferenceUtility.Serialize(new Dictionary<int, bool>()));

        Assert.Equal(0, root.GetInt32("HashSize"));
        Assert.False(root.HasMember("KeyValuePairs"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not base64 at all!")]
    [InlineData("AAAA")]
    [InlineData("AAEAAAD/////AQAAAAAAAAA=")]
    public void Damaged_text_reads_as_no_table(string text)
    {
        Assert.Null(PreferenceUtility.Deserialize(text));
    }

    [Fact]
    public void A_cut_short_table_reads_as_no_table()
    {
        var table = new Dictionary<int, bool> { [1] = true, [2] = true };
        var bytes = Convert.FromBase64String(PreferenceUtility.Serialize(table));
        var end = Array.FindLastIndex(bytes, b => b != 0);

        // Tries each length from 0 up to the one that lacks just the final record byte. Padding is
        // not cut, since the table would still be whole without it.
        for (var length = 0; length <= end; length++)
            Assert.Null(PreferenceUtility.Deserialize(Convert.ToBase64String(bytes[..length])));
    }

    [Fact]
    public void A_payload_naming_a_foreign_type_is_not_created_and_reads_as_no_table()
    {
        Tripwire.Created = false;
        // The payload is well formed and names a class that exists, so a null result comes from
        // the type being refused, not from damage.
        var text = ForeignPayload(typeof(Tripwire).FullName!, typeof(Tripwire).Assembly.FullName!);

        Assert.Null(PreferenceUtility.Deserialize(text));
        Assert.False(Tripwire.Created);
    }

    /// <summary>
    /// Deserialize returns the kind of table the text describes, so a caller has to check the type
    /// before using it.
    /// </summary>
    [Fact]
    public void A_table_of_another_kind_is_not_taken_for_the_expected_one()
    {
        var text = PreferenceUtility.Serialize(new Dictionary<int, bool> { [1] = true });

        Assert.IsType<Dictionary<int, bool>>(PreferenceUtility.Deserialize(text));
        Assert.IsNotType<Dictionary<int, Item>>(PreferenceUtility.Deserialize(text));
    }

    private static ClassRecord Decode(string text) =>
        NrbfDecoder.DecodeClassRecord(new MemoryStream(Convert.FromBase64String(text)));

    /// <summary>A well-formed payload whose root is an object of some other class, with one member.</summary>
    private static string ForeignPayload(string className, string libraryName)
    {
        var buffer = new MemoryStream();
        var writer = new NrbfWriter(buffer);
        writer.WriteHeader(1);
        // Object ids must agree: the header names 1 as the root, the class record takes 1, and its
        // last argument points to library 2.
        writer.WriteBinaryLibrary(2, libraryName);
        writer.WriteClassWithMembersAndTypes(1, className, [new NrbfMember("Version", NrbfMemberType.Int32)], 2);
        writer.WriteInt32(1);
        writer.WriteMessageEnd();
        writer.Flush();
        return Convert.ToBase64String(buffer.ToArray());
    }

    /// <summary>Notes whether anything ever made one.</summary>
    public sealed class Tripwire
    {
        /// <summary>
        /// Static, so it shows a creation even when the object is never returned; the test clears
        /// it first.
        /// </summary>
        public static bool Created;

        public Tripwire() => Created = true;

        public int Version { get; set; }
    }
}
