/*
 * Turns a document into a byte envelope that can be checked, and fills a document in memory from
 * one. Encode packs the members into a map, then wraps it with the type name and a checksum.
 * Decode reads the envelope in that same order and passes the map to DecodeFields only once the
 * name and checksum match. Both directions take their members from MembersOf, so a change there
 * alters what is written and what is recognised.
 */
using System.Buffers;
using System.IO.Hashing;
using System.Reflection;
using MessagePack;
using MessagePack.Resolvers;

namespace Quorvane.Client.Metagame.Persistence;

/// <summary>
/// A document's bytes: the MessagePack array [type name, fields, CRC-32 of the fields], the fields being a map by name.
/// Every value is read as the type its member declares; the file never chooses one.
/// </summary>
public static class DocumentFormat
{
    private const int EnvelopeLength = 3;

    /// <summary>
    /// The contractless resolver handles member types without MessagePack attributes by their
    /// property names, so renaming a property inside such a type loses its stored value too.
    /// </summary>
    private static readonly MessagePackSerializerOptions Options =
        ContractlessStandardResolver.Options.WithSecurity(MessagePackSecurity.UntrustedData);

    public static byte[] Encode(object document)
    {
        // The map becomes its own byte array first, because the checksum must cover exactly the
        // bytes that are stored.
        var fields = EncodeFields(document);
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        writer.WriteArrayHeader(EnvelopeLength);
        writer.Write(document.GetType().Name);
        writer.Write(fields);
        writer.Write(Crc32.HashToUInt32(fields));
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Replaces each member that the bytes hold. Returns false, changing nothing, when they hold another document type.</summary>
    /// <exception cref="InvalidDataException">The bytes are damaged.</exception>
    public static bool Decode(byte[] bytes, object document)
    {
        try
        {
            var reader = new MessagePackReader(bytes);
            if (reader.ReadArrayHeader() != EnvelopeLength)
                throw new InvalidDataException("it is not a stored document");

            // Only the short class name is compared, so a renamed document class no longer accepts
            // its old files.
            if (reader.ReadString() != document.GetType().Name)
                return false;

            var fields = reader.ReadBytes()?.ToArray() ?? [];
            if (reader.ReadUInt32() != Crc32.HashToUInt32(fields))
                throw new InvalidDataException("its checksum does not match");

            // Members are set one by one, so an exception here can leave the document partly
            // filled. StoredSetReader therefore decodes into a new document and drops it on
            // failure.
            DecodeFields(fields, document);
            return true;
        }
        catch (Exception error) when (error is MessagePackSerializationException or EndOfStreamException or OverflowException)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    private static byte[] EncodeFields(object document)
    {
        var members = MembersOf(document);
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        writer.WriteMapHeader(members.Count);
        foreach (var member in members)
        {
            writer.Write(member.Name);
            MessagePackSerializer.Serialize(member.Type, ref writer, member.Get(document), Options);
        }

        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    private static void DecodeFields(byte[] fields, object document)
    {
        var members = MembersOf(document);
        var reader = new MessagePackReader(fields);
        // Each pass must consume one name and one value, hence the Skip for unknown names. Members
        // that the map lacks keep their present value.
        for (var remaining = reader.ReadMapHeader(); remaining > 0; remaining--)
        {
            var name = reader.ReadString();
            if (members.Find(member => member.Name == name) is { } member)
                member.Set(document, MessagePackSerializer.Deserialize(member.Type, ref reader, Options));
            else
                reader.Skip();
        }
    }

    private static List<StoredMember> MembersOf(object document)
    {
        var fields = document.GetType().GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(field => field.IsDefined(typeof(StoredAttribute)))
            .Select(field => new StoredMember(field.Name, field.FieldType, field.GetValue, field.SetValue));
        // A public property with a private setter counts as writable and is stored; one without a
        // setter, such as DocumentName, is not.
        var properties = document.GetType().GetProperties(BindingFlags.Instance | BindingFlags.Public)
            .Where(property => property.CanWrite)
            .Select(property => new StoredMember(property.Name, property.PropertyType, property.GetValue, property.SetValue));
        return [.. fields, .. properties];
    }

    private sealed record StoredMember(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set);
}
