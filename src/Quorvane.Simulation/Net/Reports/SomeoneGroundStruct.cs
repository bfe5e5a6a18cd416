/*
 * Carries a knock-down over the wire as an id followed by a name, a kill count and a tower-kill
 * count for one team and then the other. Read and Write pass through the fields in the same order
 * with no tags between them, so a field added, dropped or moved in one has to change alike in the
 * other.
 */
namespace Quorvane.Simulation.Net.Reports;

/// <summary>Reports a downed hero, with the scoreboard after it.</summary>
public record struct SomeoneGroundStruct : IWireRecord<SomeoneGroundStruct>
{
    public uint NetId;
    public string? NameTeam1;
    public byte KillsTeam1;
    public byte TowerKillsTeam1;
    public string? NameTeam2;
    public byte KillsTeam2;
    public byte TowerKillsTeam2;

    public static SomeoneGroundStruct Read(NetworkReader reader) => new()
    {
        NetId = reader.ReadUInt(),
        NameTeam1 = reader.ReadText(),
        KillsTeam1 = reader.ReadByte(),
        TowerKillsTeam1 = reader.ReadByte(),
        NameTeam2 = reader.ReadText(),
        KillsTeam2 = reader.ReadByte(),
        TowerKillsTeam2 = reader.ReadByte(),
    };

    public readonly void Write(NetworkWriter writer)
    {
        writer.WriteUInt(NetId);
        writer.WriteText(NameTeam1);
        writer.WriteByte(KillsTeam1);
        writer.WriteByte(TowerKillsTeam1);
        writer.WriteText(NameTeam2);
        writer.WriteByte(KillsTeam2);
        writer.WriteByte(TowerKillsTeam2);
    }
}
