/*
 * Pins down the bytes that the Wire codecs and NetworkWriter produce, and checks that
 * NetworkReader restores the values and rejects impossible lengths. AssertForm compares the
 * written bytes with the expected hex, then reads that hex back, so both directions are held to
 * the same form.
 */
using CsCheck;

namespace Quorvane.Replication.Tests;

public sealed class WireTests
{
    /// <summary>
    /// The cases lie at the edges of the forms. Two bytes hold 240 + 256 * (first - 0xF1) + second,
    /// so F8FF is 240 + 1792 + 255 = 2287. F9 counts on from 2288, and FA, FB and FF precede 3, 4
    /// and 8 little-endian bytes.
    /// </summary>
    [Theory]
    [InlineData(240UL, "F0")]
    [InlineData(241UL, "F101")]
    [InlineData(2287UL, "F8FF")]
    [InlineData(2288UL, "F90000")]
    [InlineData(67823UL, "F9FFFF")]
    [InlineData(67824UL, "FAF00801")]
    [InlineData(1UL << 24, "FB00000001")]
    [InlineData(ulong.MaxValue, "FFFFFFFFFFFFFFFFFF")]
    public void PackedIntegersTakeTheirShortestForm(ulong value, string hex) => AssertForm(Wire.ULong, value, hex);

    [Fact]
    public void AbsentAndEmptyValuesAreToldApart()
    {
        // Text and blobs store their length plus one, leaving 0 for null. Arrays and lists store a
        // zigzag count, so null is -1, written 01, and four items give 08.
        AssertForm(Wire.Text, null, "0000");
        AssertForm(Wire.Text, "", "0100");
        AssertForm(Wire.Text, "abc", "0400616263");
        AssertForm(Wire.Blob, null, "00");
        AssertForm(Wire.Blob, [], "01");
        AssertForm(Wire.Array(Wire.Int), null, "01");
        AssertForm(Wire.Array(Wire.Int), [], "00");
        AssertForm(Wire.List(Wire.Int), [0, -1, 1, -2], "0800010203");
    }

    [Fact]
    public void AReusedListKeepsTheWireFormAndRefillsOneBufferWithoutAllocating()
    {
        var codec = Wire.ReusedList(Wire.Int);
        AssertForm(codec, [0, -1, 1, -2], "0800010203");
        AssertForm(codec, null, "01");

        var first = codec.Read(Reader("0400010203"));
        // Created before the measurement, so that its own allocation is not counted.
        var reader = Reader("0203");
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var second = codec.Read(reader);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.Same(first, second);
        Assert.Equal([-2], second);
    }

    [Fact]
    public void PackedIntegersOfEveryWidthSurvive() =>
        Gen.Select(Gen.ULong, Gen.Int[0, 63], Gen.Int).Sample((bits, shift, signed) =>
        {
            // The shift varies the width: 63 leaves only 0 or 1.
            var writer = new NetworkWriter();
            writer.WriteULong(bits >> shift);
            writer.WriteInt(signed);
            var reader = new NetworkReader(writer.ToArray());
            return reader.ReadULong() == bits >> shift && reader.ReadInt() == signed && reader.Remaining == 0;
        });

    [Fact]
    public void LengthsBeyondTheDataFailBeforeAnythingIsAllocated()
    {
        Assert.Throws<EndOfStreamException>(() => Reader("FBFEFFFFFF00").ReadBlob());
        Assert.Throws<EndOfStreamException>(() => Wire.Array(Wire.Double).Read(Reader("FBFEFFFFFF00")));
        Assert.Throws<EndOfStreamException>(() => Reader("050061").ReadText());
        Assert.Throws<InvalidDataException>(() => Reader("FFFF").ReadText());
        // The limit is exclusive: a text of exactly this length already fails.
        Assert.Throws<ArgumentException>(() => new NetworkWriter().WriteText(new string('x', NetworkWriter.TextLimit)));
    }

    private static NetworkReader Reader(string hex) => new(Convert.FromHexString(hex));

    private static void AssertForm<T>(Codec<T> codec, T value, string hex)
    {
        var writer = new NetworkWriter();
        codec.Write(writer, value);
        Assert.Equal(hex, Convert.ToHexString(writer.Written));
        Assert.Equal(value, codec.Read(Reader(hex)));
    }
}
