/*
 * Defines what every node of a save tree can do: convert to and from plain types, name its type,
 * and read and write its content. A node's own WriteBinary leaves out its type; containers call
 * WriteTyped and ReadTyped, which put the type byte in front and use it to create the right class.
 * A document's root needs no such byte, because it is known to be an object.
 */
namespace Nelvox.Saves;

/// <summary>A node of a save document. Reading it as a type that it is not gives that type's zero.</summary>
public abstract class SaveValue : IBinarizable
{
    /// <summary>
    /// A null text still becomes a node, so an entry set from a null string is written, unlike an
    /// entry set to a null SaveValue.
    /// </summary>
    public static implicit operator SaveValue(string? text) => new SaveString(text);

    public static implicit operator SaveValue(float number) => new SaveNumber(number);

    public static implicit operator SaveValue(int number) => new SaveNumber(number);

    public static implicit operator SaveValue(long number) => new SaveNumber(number);

    public static implicit operator SaveValue(bool flag) => new SaveBool(flag);

    public static explicit operator string(SaveValue? value) => (value as SaveString)?.Value ?? "";

    public static explicit operator float(SaveValue? value) => (float)NumberOf(value);

    public static explicit operator int(SaveValue? value) => (int)NumberOf(value);

    public static explicit operator long(SaveValue? value) => (long)NumberOf(value);

    public static explicit operator bool(SaveValue? value) => value is SaveBool { Value: true };

    /// <summary>An empty value of that type; null for a type that does not exist.</summary>
    public static SaveValue? Instantiate(SaveValueType type) => type switch
    {
        SaveValueType.Object => new SaveObject(),
        SaveValueType.Array => new SaveArray(),
        SaveValueType.String => new SaveString(),
        SaveValueType.Number => new SaveNumber(),
        SaveValueType.Bool => new SaveBool(),
        _ => null,
    };

    public abstract SaveValueType GetSaveValueType();

    public abstract void WriteBinary(BinaryWriter writer, KeyStore keys);

    public abstract void ReadBinary(BinaryReader reader, KeyStore keys);

    private protected static void WriteTyped(SaveValue value, BinaryWriter writer, KeyStore keys)
    {
        writer.Write((byte)value.GetSaveValueType());
        value.WriteBinary(writer, keys);
    }

    private protected static SaveValue ReadTyped(BinaryReader reader, KeyStore keys)
    {
        var type = reader.ReadByte();
        // Instantiate gives null for Invalid and for bytes past the last type, such as 6, so
        // damaged data stops here.
        var value = Instantiate((SaveValueType)type) ?? throw new FormatException($"{type} is not a value type");
        value.ReadBinary(reader, keys);
        return value;
    }

    /// <summary>
    /// Without this check, a loop that counts down to zero would take a negative count for an empty
    /// container and read on from the wrong place.
    /// </summary>
    private protected static int ReadCount(BinaryReader reader) =>
        reader.ReadInt32() is >= 0 and var count ? count : throw new FormatException("a count is negative");

    /// <summary>
    /// Null and nodes of another kind both fail the cast and give 0; a text "5" is not parsed.
    /// </summary>
    private static double NumberOf(SaveValue? value) => (value as SaveNumber)?.Value ?? 0;
}
