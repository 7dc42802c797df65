namespace Brothwick.Platform.Storage;

/// <summary>The type an entry was stored with; a read of another type sees its default.</summary>
public enum PreferenceKind
{
    Int,
    Float,
    Text,
}
