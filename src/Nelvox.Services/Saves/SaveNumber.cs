/*
 * Holds a number as a node of the save tree and stores it as the eight bytes of a double.
 * Conversions to narrower types go through the base class, so they share its zero for null.
 */
namespace Nelvox.Saves;

/// <summary>A stored number of any kind, held as a double.</summary>
public sealed class SaveNumber(double value = 0) : SaveValue
{
    public double Value { get; set; } = value;

    public static implicit operator SaveNumber(double number) => new(number);

    public static implicit operator SaveNumber(float number) => new(number);

    public static implicit operator SaveNumber(int number) => new(number);

    /// <summary>
    /// A double is exact for whole numbers only up to 2^53: 9007199254740993 is kept as
    /// 9007199254740992.
    /// </summary>
    public static implicit operator SaveNumber(long number) => new(number);

    public static explicit operator double(SaveNumber? number) => number?.Value ?? 0;

    /// <summary>
    /// The inner cast picks the base class's operator; without it this one would call itself
    /// without end.
    /// </summary>
    public static explicit operator float(SaveNumber? number) => (float)(SaveValue?)number;

    public static explicit operator int(SaveNumber? number) => (int)(SaveValue?)number;

    public static explicit operator long(SaveNumber? number) => (long)(SaveValue?)number;

    public override SaveValueType GetSaveValueType() => SaveValueType.Number;

    public override void WriteBinary(BinaryWriter writer, KeyStore keys) => writer.Write(Value);

    public override void ReadBinary(BinaryReader reader, KeyStore keys) => Value = reader.ReadDouble();
}
