namespace Brothwick.Platform.Storage;

/// <summary>How a class record declares one member's type.</summary>
public readonly record struct NrbfMemberType(NrbfBinaryType Kind, NrbfPrimitiveType Primitive, string ClassName, int LibraryId)
{
    public static NrbfMemberType Int32 => new(NrbfBinaryType.Primitive, NrbfPrimitiveType.Int32, "", 0);

    public static NrbfMemberType Boolean => new(NrbfBinaryType.Primitive, NrbfPrimitiveType.Boolean, "", 0);

    public static NrbfMemberType String => new(NrbfBinaryType.String, NrbfPrimitiveType.None, "", 0);

    /// <summary>A class of the system library, named in full.</summary>
    public static NrbfMemberType SystemClass(string className) => new(NrbfBinaryType.SystemClass, NrbfPrimitiveType.None, className, 0);

    /// <summary>A class of the library that a library record introduced.</summary>
    public static NrbfMemberType Class(string className, int libraryId) => new(NrbfBinaryType.Class, NrbfPrimitiveType.None, className, libraryId);
}
