namespace Quorvane.Backend.Rooms;

/// <summary>What a match server says of itself, on each change of status and with each ping.</summary>
/// <param name="Address">Where players connect, as host:port.</param>
/// <param name="PingInterval">Seconds until the next report at the latest.</param>
public sealed record RoomReport(
    string Address, string RoomType, int PingInterval, string? Status = null, RoomReport.Details? Metadata = null)
{
    public bool IsReady => Status == "Ready";

    /// <summary>Two teams of one, or of two.</summary>
    public int Seats => RoomType.EndsWith("-duo", StringComparison.Ordinal) ? 4 : 2;

    /// <summary>The part of the metadata that matters here.</summary>
    public sealed record Details(string? MatchId = null);
}
