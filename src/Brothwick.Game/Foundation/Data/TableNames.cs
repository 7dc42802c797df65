using Brothwick.Platform.Storage;

namespace Brothwick.Game.Foundation.Data;

/// <summary>
/// The names the stored tables carry in their records. They are only labels: reading never
/// looks a type up by them, it only checks the table's name and builds the table itself.
/// </summary>
internal static class TableNames
{
    public const string VersionMember = "Version";
    public const string ComparerMember = "Comparer";
    public const string HashSizeMember = "HashSize";
    public const string PairsMember = "KeyValuePairs";
    public const string KeyMember = "key";
    public const string ValueMember = "value";

    public const string GameLibrary = "Brothwick.Game, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
    public const string ItemClass = "Brothwick.Game.Foundation.Data.Item";
    public const string BigItemMember = "IsOwedBigItem";
    public const string SlowItemMember = "IsOwedSlowItem";

    /// <summary>The library record's id; object ids start above it.</summary>
    public const int GameLibraryId = 4;

    public static readonly TableLayout IntBool = new(
        "Brothwick.Tables.IntBoolTable",
        "Brothwick.Tables.IntComparer",
        "Brothwick.Tables.IntBoolPair",
        NrbfMemberType.Int32,
        NrbfMemberType.Boolean,
        NeedsGameLibrary: false);

    public static readonly TableLayout IntItem = new(
        "Brothwick.Tables.IntItemTable",
        "Brothwick.Tables.IntComparer",
        "Brothwick.Tables.IntItemPair",
        NrbfMemberType.Int32,
        NrbfMemberType.Class(ItemClass, GameLibraryId),
        NeedsGameLibrary: true);

    public static readonly TableLayout TextInt = new(
        "Brothwick.Tables.TextIntTable",
        "Brothwick.Tables.TextComparer",
        "Brothwick.Tables.TextIntPair",
        NrbfMemberType.String,
        NrbfMemberType.Int32,
        NeedsGameLibrary: false);

    public static readonly NrbfMember[] ItemMembers =
    [
        new(BigItemMember, NrbfMemberType.Boolean),
        new(SlowItemMember, NrbfMemberType.Boolean),
    ];
}
