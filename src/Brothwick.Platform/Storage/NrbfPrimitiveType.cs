namespace Brothwick.Platform.Storage;

/// <summary>The primitive types the stored tables use ([MS-NRBF] PrimitiveTypeEnumeration values).</summary>
public enum NrbfPrimitiveType : byte
{
    None = 0,
    Boolean = 1,
    Int32 = 8,
}
