/*
 * Holds one text as a node of the save tree, written with BinaryWriter's length prefix, so a null
 * value comes back from a save as an empty text.
 */
namespace Nelvox.Saves;

/// <summary>A stored text.</summary>
public sealed class SaveString(string? value = "") : SaveValue
{
    /// <summary>Null is stored as the empty text.</summary>
    public string? Value { get; set; } = value;

    public static implicit operator SaveString(string? text) => new(text);

    public override SaveValueType GetSaveValueType() => SaveValueType.String;

    public override void WriteBinary(BinaryWriter writer, KeyStore keys) => writer.Write(Value ?? "");

    public override void ReadBinary(BinaryReader reader, KeyStore keys) => Value = reader.ReadString();
}
