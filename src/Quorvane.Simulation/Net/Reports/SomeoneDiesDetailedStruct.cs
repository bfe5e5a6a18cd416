/*
 * Carries a death as seen by one participant: the My and Other fields are relative to the
 * receiver, so each of the two needs a record of its own. Read and Write must list the fields in
 * the same order, since the data holds values without names.
 */
namespace Quorvane.Simulation.Net.Reports;

/// <summary>Reports a death to one of the two who were involved.</summary>
public record struct SomeoneDiesDetailedStruct : IWireRecord<SomeoneDiesDetailedStruct>
{
    public uint MyId;
    public uint OtherId;
    public string? OtherName;
    public string? OtherChar;
    /// <summary>
    /// Sent as one byte, so the enum's values must stay within 0 to 255; in an unchecked cast 256
    /// would arrive as 0.
    /// </summary>
    public ChangeHealthOrigin OtherWeapon;
    public short OtherLevel;
    public short OtherTrophiesPlayer;
    public short OtherTrophiesCharacter;
    public string? OtherItems;
    public string? OtherWeapons;
    public bool OtherIsBot;
    public short OtherHealth;
    public bool PlayerDied;
    public short TrophiesDelta;
    public byte PlayersCount;
    public byte StarsUnits;
    public byte Kills;

    /// <summary>
    /// The initialisers consume the data from top to bottom, so moving one changes what it reads,
    /// even though the object would otherwise look the same.
    /// </summary>
    public static SomeoneDiesDetailedStruct Read(NetworkReader reader) => new()
    {
        MyId = reader.ReadUInt(),
        OtherId = reader.ReadUInt(),
        OtherName = reader.ReadText(),
        OtherChar = reader.ReadText(),
        OtherWeapon = (ChangeHealthOrigin)reader.ReadByte(),
        OtherLevel = reader.ReadInt16(),
        OtherTrophiesPlayer = reader.ReadInt16(),
        OtherTrophiesCharacter = reader.ReadInt16(),
        OtherItems = reader.ReadText(),
        OtherWeapons = reader.ReadText(),
        OtherIsBot = reader.ReadBool(),
        OtherHealth = reader.ReadInt16(),
        PlayerDied = reader.ReadBool(),
        TrophiesDelta = reader.ReadInt16(),
        PlayersCount = reader.ReadByte(),
        StarsUnits = reader.ReadByte(),
        Kills = reader.ReadByte(),
    };

    /// <summary>
    /// Neighbours of one type, such as OtherName and OtherChar, need special care: swapped here
    /// alone, they would still decode without an error but with their values exchanged.
    /// </summary>
    public readonly void Write(NetworkWriter writer)
    {
        writer.WriteUInt(MyId);
        writer.WriteUInt(OtherId);
        writer.WriteText(OtherName);
        writer.WriteText(OtherChar);
        writer.WriteByte((byte)OtherWeapon);
        writer.WriteInt16(OtherLevel);
        writer.WriteInt16(OtherTrophiesPlayer);
        writer.WriteInt16(OtherTrophiesCharacter);
        writer.WriteText(OtherItems);
        writer.WriteText(OtherWeapons);
        writer.WriteBool(OtherIsBot);
        writer.WriteInt16(OtherHealth);
        writer.WriteBool(PlayerDied);
        writer.WriteInt16(TrophiesDelta);
        writer.WriteByte(PlayersCount);
        writer.WriteByte(StarsUnits);
        writer.WriteByte(Kills);
    }
}
