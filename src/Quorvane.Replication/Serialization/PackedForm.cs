namespace Quorvane.Replication.Serialization;

/// <summary>The ranges and first-byte markers of a packed unsigned integer.</summary>
internal static class PackedForm
{
    public const uint OneByteMax = 240;
    public const uint TwoByteMax = 2287;
    public const uint ThreeByteMax = 67823;
    public const byte FirstTwoByteMarker = 241;
    public const byte ThreeByteMarker = 249;

    /// <summary>A marker of this plus n is followed by the value's n low bytes, for n from 3 to 8.</summary>
    public const byte RawMarkerBase = 247;
}
