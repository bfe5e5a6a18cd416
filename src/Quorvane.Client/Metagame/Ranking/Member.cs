using System.Text.Json;

namespace Quorvane.Client.Metagame.Ranking;

/// <summary>One player's entry on a leaderboard.</summary>
public sealed record Member(string Id, string Name, int Rank, int Score)
{
    /// <summary>The rows of a service's answer; null when it cannot be read.</summary>
    internal static List<RawMember?>? ParseRows(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Page>(json, JsonSerializerOptions.Web)?.Members;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A row as the service sends it.</summary>
    internal sealed record RawMember(string? PublicID, string? Name, int Rank, int Score)
    {
        /// <summary>Null unless the public id has the form id:name.</summary>
        public Member? ToMember() => PublicID?.Split(':') is [var id, var name, ..] ? new Member(id, name, Rank, Score) : null;
    }

    internal sealed record Page(List<RawMember?>? Members);
}
