namespace Quorvane.Simulation.Net.Reports;

/// <summary>When play starts, when tick 0 began on the networked clock, and the server's region.</summary>
public record struct MatchStartTimeStruct : IWireRecord<MatchStartTimeStruct>
{
    public int startMatchTick;
    public double startTime;
    public string? roomRegion;

    public static MatchStartTimeStruct Read(NetworkReader reader) => new()
    {
        startMatchTick = reader.ReadInt(),
        startTime = reader.ReadDouble(),
        roomRegion = reader.ReadText(),
    };

    public readonly void Write(NetworkWriter writer)
    {
        writer.WriteInt(startMatchTick);
        writer.WriteDouble(startTime);
        writer.WriteText(roomRegion);
    }
}
