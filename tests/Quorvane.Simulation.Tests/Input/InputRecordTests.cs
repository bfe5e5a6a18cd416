/*
 * Pins the byte layout of the game input records and checks that decoding agrees with it. A
 * record's raw bytes are compared with a hex literal, then the literal goes through a new
 * GameInputSystemFactory, and the decoded record must write the same bytes again. The other tests
 * cover what a record loses in precision and how several records share one message.
 */
namespace Quorvane.Simulation.Tests.Input;

public sealed class InputRecordTests
{
    /// <summary>
    /// Numbers are little-endian and follow a leading kind byte: tick 258 is 0x0102, written
    /// 02010000. A string's length is stored one greater than its byte count, so the five bytes of
    /// type0 follow 0600.
    /// </summary>
    public static TheoryData<string, Func<GameInput>> Records => new()
    {
        { "01 BF 02010000", () => new MoveGameInput(new Vector2(0, 5), 258) },
        { "02 0600 7479706530 DC05", () => new StickerGameInput("type0", 1500) },
        { "03 0000803F 000000C0 03", () => new NotifyTeamInput(new Vector2(1, -2), NotifyTeamType.Ground) },
        { "05 64000000 0200 7F 6300", () => new SpecialGameInput(new Vector2(1, 0), 100, 2) },
        { "06 04000000", () => new StoreSkillGameInput((StoreSkillTrait)4) },
        { "07 3F 41 3200 07000000", () => new AimGameInput(new Vector2(0, -0.5f), InventorySlotType.Special, 7, false, true) },
        { "07 FF C1 6400 07000000", () => new AimGameInput(new Vector2(-1, 0), InventorySlotType.Special, 7, true, true) },
        { "08 0300", () => new AimHideGameInput(3) },
        { "09 01000000", () => new AllowAttackGameInput(AllowAttackGameInput.Allow) },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void EachRecordHasItsFixedBytesAndSurvivesDecoding(string hex, Func<GameInput> create)
    {
        using var world = new TestWorld();
        var record = create();
        Assert.Equal(Bytes(hex), record.GetInputRawData());

        var decoded = NewFactory().GetInput(Bytes(hex));
        Assert.IsType(record.GetType(), decoded);
        Assert.Equal(Bytes(hex), decoded.GetInputRawData());
    }

    /// <summary>
    /// A direction becomes one byte: its angle plus half a turn, scaled to 255 and truncated. For
    /// (0, 1) that is 0.75 * 255 = 191.25, stored as 191. The zero vector gives 127, the same as
    /// (1, 0).
    /// </summary>
    [Theory]
    [InlineData(1, 0, 127)]
    [InlineData(-1, 0, 255)]
    [InlineData(0, 1, 191)]
    [InlineData(0, -1, 63)]
    [InlineData(1, 1, 159)]
    [InlineData(0, 0, 127)]
    public void AMoveKeepsOnlyItsAngle(float x, float y, byte angle)
    {
        var move = new MoveGameInput(new Vector2(x, y), 0);
        Assert.Equal(angle, move.GetInputRawData()[1]);
        Assert.Equal(1f, move.MoveDir.Length, 1e-5f);
    }

    /// <summary>
    /// Lengths travel as hundredths. A special sends 1 as 99 (6300 in Records) and an aim sends it
    /// as 100 (6400). A half is not rounded up in an aim here: 0.025 comes back as 0.02.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.99f, 1f)]
    [InlineData(0.75f, 0.75f, 0.75f)]
    [InlineData(0.5f, 0.49f, 0.5f)]
    [InlineData(0.025f, 0.02f, 0.02f)]
    [InlineData(0.005f, 0f, 0f)]
    public void ASpecialTruncatesItsLengthAndAnAimRoundsIt(float length, float special, float aim)
    {
        var direction = new Vector2(length, 0);
        Assert.Equal(special, new SpecialGameInput(direction, 0, 0).Direction.Length, 1e-5f);
        Assert.Equal(aim, new AimGameInput(direction, InventorySlotType.Special, 0, false, true).AimDir.Length, 1e-5f);
    }

    [Fact]
    public void TheInputsMessageIsItsRecordsBackToBack()
    {
        using var writer = NetworkWriter.Rent();
        new GameInputsMsg([new MoveGameInput(new Vector2(0, 1), 9), new StickerGameInput("type0", 1500)]).Write(writer);

        Assert.Equal(Bytes("01 BF 09000000 02 0600 7479706530 DC05"), writer.ToArray());
        Assert.Equal(writer.ToArray(), GameInputsMsg.Read(new NetworkReader(writer.ToArray())).InputsByteArray);
    }

    /// <summary>
    /// The first and third rows begin with a valid move, so a later failure must not hand out the
    /// records before it. Kind bytes 04 and 00 are unknown, and the third row ends inside a tick.
    /// </summary>
    [Theory]
    [InlineData("01 BF 09000000 04", typeof(InvalidDataException))]
    [InlineData("00", typeof(InvalidDataException))]
    [InlineData("01 BF 09000000 01 BF 0A", typeof(EndOfStreamException))]
    public void OneBadRecordFailsTheWholeMessage(string hex, Type error)
    {
        using var world = new TestWorld();
        Assert.Throws(error, () => NewFactory().GetInputs(Bytes(hex)));
    }

    [Fact]
    public void MoreMovesThanTheRingHoldsAreAllDecoded()
    {
        using var world = new TestWorld();
        var ticks = Enumerable.Range(0, 40).ToList();
        var message = new GameInputsMsg([.. ticks.Select(tick => new MoveGameInput(new Vector2(1, 0), tick))]);

        Assert.Equal(ticks, NewFactory().GetInputs(message.InputsByteArray).Cast<MoveGameInput>().Select(move => move.InputTick));
    }

    private static GameInputSystemFactory NewFactory() => new(new Entity("Hero"));

    private static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));
}
