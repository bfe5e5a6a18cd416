/*
 * Carries one player's result as a flat record. Read and Write pass the fields in the same order
 * with matching calls, and nothing in the data names a field, so any change must be made to both.
 */
namespace Quorvane.Simulation.Net.Reports;

/// <summary>One player's own result.</summary>
public record struct MatchEndedStruct : IWireRecord<MatchEndedStruct>
{
    /// <summary>
    /// One codec serves both directions, so the array is framed alike in Read and Write.
    /// </summary>
    private static readonly Codec<string?[]?> KillsDataCodec = Wire.Array(Wire.Text);

    public byte RankPosition;
    public byte Kills;
    public byte AnimalKills;
    public short TrophiesDelta;
    public short Gold;
    public string? Chest;
    public int TeamSize;
    public int TimeSurvivedInSeconds;
    public byte DeltaTrophies;
    public int MilesRan;
    public int MilesSwan;
    public byte MedkitsUsed;
    public short SecondsStandStill;
    /// <summary>
    /// The generated equality compares this array by reference, so two reports with equal contents
    /// in separate arrays are not equal.
    /// </summary>
    public string?[]? KillsData;
    public int ChestSecondsToOpenOverride;
    public byte ChestUnitsGained;
    public byte ChestUnitsGainNeeded;
    public byte ChestUnitsBonus;
    public bool HasMostKills;

    /// <summary>
    /// Worked out from the fields on either side and not sent. A chest with 3 of 5 units is not
    /// won, and with 5 of 5 it is. A needed count of 0 is met at once, but a missing or blank chest
    /// name still gives false. ChestUnitsBonus plays no part.
    /// </summary>
    public readonly bool WonChest => !string.IsNullOrWhiteSpace(Chest) && ChestUnitsGained >= ChestUnitsGainNeeded;

    /// <summary>
    /// Initialisers run from top to bottom, so their order here is the order in which the data is
    /// consumed.
    /// </summary>
    public static MatchEndedStruct Read(NetworkReader reader) => new()
    {
        RankPosition = reader.ReadByte(),
        Kills = reader.ReadByte(),
        AnimalKills = reader.ReadByte(),
        TrophiesDelta = reader.ReadInt16(),
        Gold = reader.ReadInt16(),
        Chest = reader.ReadText(),
        TeamSize = reader.ReadInt(),
        TimeSurvivedInSeconds = reader.ReadInt(),
        DeltaTrophies = reader.ReadByte(),
        MilesRan = reader.ReadInt(),
        MilesSwan = reader.ReadInt(),
        MedkitsUsed = reader.ReadByte(),
        SecondsStandStill = reader.ReadInt16(),
        KillsData = KillsDataCodec.Read(reader),
        ChestSecondsToOpenOverride = reader.ReadInt(),
        ChestUnitsGained = reader.ReadByte(),
        ChestUnitsGainNeeded = reader.ReadByte(),
        ChestUnitsBonus = reader.ReadByte(),
        HasMostKills = reader.ReadBool(),
    };

    /// <summary>
    /// Each width must match its read: WriteInt pairs with ReadInt, and WriteInt16 with ReadInt16.
    /// </summary>
    public readonly void Write(NetworkWriter writer)
    {
        writer.WriteByte(RankPosition);
        writer.WriteByte(Kills);
        writer.WriteByte(AnimalKills);
        writer.WriteInt16(TrophiesDelta);
        writer.WriteInt16(Gold);
        writer.WriteText(Chest);
        writer.WriteInt(TeamSize);
        writer.WriteInt(TimeSurvivedInSeconds);
        writer.WriteByte(DeltaTrophies);
        writer.WriteInt(MilesRan);
        writer.WriteInt(MilesSwan);
        writer.WriteByte(MedkitsUsed);
        writer.WriteInt16(SecondsStandStill);
        KillsDataCodec.Write(writer, KillsData);
        writer.WriteInt(ChestSecondsToOpenOverride);
        writer.WriteByte(ChestUnitsGained);
        writer.WriteByte(ChestUnitsGainNeeded);
        writer.WriteByte(ChestUnitsBonus);
        writer.WriteBool(HasMostKills);
    }
}
