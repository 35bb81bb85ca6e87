/*
 * Encode writes a VariablesLoader record by record, while Decode leaves the parsing to
 * NrbfDecoder. Both go through VisitMembers, so the same names serve writing and reading. Decode
 * turns a failure of any kind into null, which laodVariable passes on as no save.
 */
using System.Formats.Nrbf;

namespace Inkmarch.Game.Progression;

/// <summary>The save file's bytes: one object in the [MS-NRBF] record format.</summary>
public static class SaveFormat
{
    private const string LibraryName = "Inkmarch, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    private const int RootId = 1;
    private const int NoHeaderId = -1;
    private const int MajorVersion = 1;
    private const int MinorVersion = 0;
    private const int LibraryId = 2;
    private const byte PrimitiveMember = 0;
    private const byte Int32Primitive = 8;

    public static byte[] Encode(VariablesLoader record)
    {
        var members = new List<(string Name, int Value)>();
        // The members are gathered first because the format wants their count and names ahead of
        // the values.
        record.VisitMembers((name, ref value) => members.Add((name, value)));

        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write((byte)SerializationRecordType.SerializedStreamHeader);
        writer.Write(RootId);
        writer.Write(NoHeaderId);
        writer.Write(MajorVersion);
        writer.Write(MinorVersion);

        writer.Write((byte)SerializationRecordType.BinaryLibrary);
        writer.Write(LibraryId);
        writer.Write(LibraryName);

        writer.Write((byte)SerializationRecordType.ClassWithMembersAndTypes);
        // The same id as in the header, which is how a reader finds the root object.
        writer.Write(RootId);
        writer.Write(nameof(VariablesLoader));
        writer.Write(members.Count);
        // The names come first, then a kind for each, then a primitive type for each, and the
        // values only after the library id; interleaving them would make the record unreadable.
        members.ForEach(member => writer.Write(member.Name));
        members.ForEach(_ => writer.Write(PrimitiveMember));
        members.ForEach(_ => writer.Write(Int32Primitive));
        writer.Write(LibraryId);
        members.ForEach(member => writer.Write(member.Value));

        writer.Write((byte)SerializationRecordType.MessageEnd);
        return stream.ToArray();
    }

    /// <summary>The record, its members matched by name; null for any other bytes.</summary>
    public static VariablesLoader? Decode(byte[] bytes)
    {
        try
        {
            var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
            if (root.TypeName.FullName != nameof(VariablesLoader))
            {
                return null;
            }

            var record = new VariablesLoader();
            // GetInt32 throws when a name is absent, so a file that lacks one member is rejected
            // whole, not filled up with zeros.
            record.VisitMembers((name, ref value) => value = root.GetInt32(name));
            return record;
        }
        catch (Exception)
        {
            // The decoder answers damaged bytes with many unrelated exception types.
            return null;
        }
    }
}
