/*
 * Carries a death from a neutral view, naming both the attacker and the dead, where
 * SomeoneDiesDetailedStruct is written for one of them. The fields travel unnamed, so Read and
 * Write must keep the same order.
 */
namespace Quorvane.Simulation.Net.Reports;

/// <summary>Reports a death.</summary>
public record struct SomeoneDiesStruct : IWireRecord<SomeoneDiesStruct>
{
    public uint AttackerId;
    public string? AttackerName;
    public string? AttackerChar;
    public ChangeHealthOrigin AttackerWeapon;
    public uint DeadId;
    public string? DeadName;
    public string? DeadChar;
    public short TrophiesDelta;
    public byte PlayersCount;
    public byte StarsUnits;

    /// <summary>
    /// Reads in the order of the initialisers, which has to follow Write.
    /// </summary>
    public static SomeoneDiesStruct Read(NetworkReader reader) => new()
    {
        AttackerId = reader.ReadUInt(),
        AttackerName = reader.ReadText(),
        AttackerChar = reader.ReadText(),
        AttackerWeapon = (ChangeHealthOrigin)reader.ReadByte(),
        DeadId = reader.ReadUInt(),
        DeadName = reader.ReadText(),
        DeadChar = reader.ReadText(),
        TrophiesDelta = reader.ReadInt16(),
        PlayersCount = reader.ReadByte(),
        StarsUnits = reader.ReadByte(),
    };

    public readonly void Write(NetworkWriter writer)
    {
        writer.WriteUInt(AttackerId);
        writer.WriteText(AttackerName);
        writer.WriteText(AttackerChar);
        // Narrowed to a byte to match ReadByte; an enum value above 255 would lose its high bits.
        writer.WriteByte((byte)AttackerWeapon);
        writer.WriteUInt(DeadId);
        writer.WriteText(DeadName);
        writer.WriteText(DeadChar);
        writer.WriteInt16(TrophiesDelta);
        writer.WriteByte(PlayersCount);
        writer.WriteByte(StarsUnits);
    }
}
