using System.Text.Json.Nodes;

namespace Quorvane.Simulation.Match;

/// <summary>The description of a room that goes with every report to the room scheduler.</summary>
public sealed record TivernMetadata(string Region, string MatchId, string GrpcHost, string GrpcPort)
{
    public string ToJson() => new JsonObject
    {
        ["region"] = Region,
        ["matchId"] = MatchId,
        ["grpcHost"] = GrpcHost,
        ["grpcPort"] = GrpcPort,
    }.ToJsonString();
}
