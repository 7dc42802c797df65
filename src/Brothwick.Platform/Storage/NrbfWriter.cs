using System.Formats.Nrbf;
using System.Text;

namespace Brothwick.Platform.Storage;

/// <summary>
/// Writes records of the binary object format [MS-NRBF], one call per record. The caller writes
/// a class record's member values (primitives inline, other objects as records or references)
/// right after the record, in member order. Only the records the game's stored tables need.
/// </summary>
public sealed class NrbfWriter
{
    private readonly BinaryWriter _out;

    public NrbfWriter(Stream stream) => _out = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);

    public void WriteHeader(int rootId)
    {
        _out.Write((byte)SerializationRecordType.SerializedStreamHeader);
        _out.Write(rootId);
        _out.Write(-1); // header id
        _out.Write(1); // major version
        _out.Write(0); // minor version
    }

    public void WriteSystemClassWithMembersAndTypes(int objectId, string className, IReadOnlyList<NrbfMember> members)
    {
        _out.Write((byte)SerializationRecordType.SystemClassWithMembersAndTypes);
        WriteClassInfo(objectId, className, members);
        WriteMemberTypeInfo(members);
    }

    public void WriteClassWithMembersAndTypes(int objectId, string className, IReadOnlyList<NrbfMember> members, int libraryId)
    {
        _out.Write((byte)SerializationRecordType.ClassWithMembersAndTypes);
        WriteClassInfo(objectId, className, members);
        WriteMemberTypeInfo(members);
        _out.Write(libraryId);
    }

    /// <summary>Another object of a class whose record <paramref name="metadataId"/> already described.</summary>
    public void WriteClassWithId(int objectId, int metadataId)
    {
        _out.Write((byte)SerializationRecordType.ClassWithId);
        _out.Write(objectId);
        _out.Write(metadataId);
    }

    public void WriteBinaryLibrary(int libraryId, string libraryName)
    {
        _out.Write((byte)SerializationRecordType.BinaryLibrary);
        _out.Write(libraryId);
        _out.Write(libraryName);
    }

    public void WriteMemberReference(int idRef)
    {
        _out.Write((byte)SerializationRecordType.MemberReference);
        _out.Write(idRef);
    }

    public void WriteBinaryObjectString(int objectId, string value)
    {
        _out.Write((byte)SerializationRecordType.BinaryObjectString);
        _out.Write(objectId);
        _out.Write(value);
    }

    /// <summary>A one-dimensional array of <paramref name="length"/> elements of one declared type; the elements follow.</summary>
    public void WriteSingleBinaryArray(int objectId, int length, NrbfMemberType elementType)
    {
        _out.Write((byte)SerializationRecordType.BinaryArray);
        _out.Write(objectId);
        _out.Write((byte)0); // single: one dimension, zero-based
        _out.Write(1); // rank
        _out.Write(length);
        _out.Write((byte)elementType.Kind);
        WriteAdditionalInfo(elementType);
    }

    public void WriteMessageEnd() => _out.Write((byte)SerializationRecordType.MessageEnd);

    public void WriteInt32(int value) => _out.Write(value);

    public void WriteBoolean(bool value) => _out.Write(value);

    public void Flush() => _out.Flush();

    private void WriteClassInfo(int objectId, string className, IReadOnlyList<NrbfMember> members)
    {
        _out.Write(objectId);
        _out.Write(className);
        _out.Write(members.Count);
        foreach (var m in members)
            _out.Write(m.Name);
    }

    private void WriteMemberTypeInfo(IReadOnlyList<NrbfMember> members)
    {
        foreach (var m in members)
            _out.Write((byte)m.Type.Kind);
        foreach (var m in members)
            WriteAdditionalInfo(m.Type);
    }

    private void WriteAdditionalInfo(NrbfMemberType type)
    {
        switch (type.Kind)
        {
            case NrbfBinaryType.Primitive:
            case NrbfBinaryType.PrimitiveArray:
                _out.Write((byte)type.Primitive);
                break;
            case NrbfBinaryType.SystemClass:
                _out.Write(type.ClassName);
                break;
            case NrbfBinaryType.Class:
                _out.Write(type.ClassName);
                _out.Write(type.LibraryId);
                break;
        }
    }
}
