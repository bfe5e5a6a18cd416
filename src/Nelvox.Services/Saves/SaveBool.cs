/*
 * Holds a flag that can be changed and stores it as one byte, 1 or 0, leaving the key store
 * untouched because it has no keys.
 */
namespace Nelvox.Saves;

/// <summary>A stored flag.</summary>
public sealed class SaveBool(bool value = false) : SaveValue
{
    public bool Value { get; set; } = value;

    public static implicit operator SaveBool(bool flag) => new(flag);

    public override SaveValueType GetSaveValueType() => SaveValueType.Bool;

    public override void WriteBinary(BinaryWriter writer, KeyStore keys) => writer.Write(Value);

    public override void ReadBinary(BinaryReader reader, KeyStore keys) => Value = reader.ReadBoolean();
}
