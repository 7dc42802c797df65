namespace Brothwick.Platform.Storage;

/// <summary>A member of a class record: its name and declared type.</summary>
public readonly record struct NrbfMember(string Name, NrbfMemberType Type);
