using Brothwick.Platform.Storage;

namespace Brothwick.Game.Foundation.Data;

/// <summary>The record names and member types with which one kind of stored table is written.</summary>
internal sealed record TableLayout(
    string TableName,
    string ComparerName,
    string PairName,
    NrbfMemberType KeyType,
    NrbfMemberType ValueType,
    bool NeedsGameLibrary)
{
    public string PairArrayName => PairName + "[]";
}
