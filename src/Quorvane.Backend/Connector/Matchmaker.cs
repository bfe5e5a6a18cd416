using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvane.Backend.Connector;

/// <summary>Answers a search with a room, or with a time-out.</summary>
internal sealed class Matchmaker(RoomRegistry rooms)
{
    private const string GameId = "quorvane";
    private const int MaxSearchSeconds = 30;

    /// <summary>Null for a body that is not a search for a match of this game.</summary>
    public static Search? Read(byte[] body)
    {
        try
        {
            return JsonSerializer.Deserialize<Search>(body) is { Game: GameId, Timeout: >= 0 } search
                && StoredNames.Normal(search.RoomType) is { } roomType
                ? search with { RoomType = roomType }
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The body of the result push.</summary>
    public async Task<object> Find(Search search, CancellationToken playerLeft)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(playerLeft);
        deadline.CancelAfter(TimeSpan.FromSeconds(Math.Min(search.Timeout, MaxSearchSeconds)));
        try
        {
            return new { error = false, host = await rooms.AwaitSeat(search.RoomType, deadline.Token) };
        }
        catch (OperationCanceledException) when (!playerLeft.IsCancellationRequested)
        {
            return new { error = true, error_reason = "timeout" };
        }
    }

    /// <summary>A find-match request. Its region is ignored: one backend serves one place.</summary>
    public sealed record Search(
        [property: JsonPropertyName("game_id")] string Game,
        [property: JsonPropertyName("room_type")] string RoomType,
        [property: JsonPropertyName("timeout")] int Timeout);
}
