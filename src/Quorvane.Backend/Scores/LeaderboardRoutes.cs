using System.Text.Json.Serialization;
using Microsoft.AspNetCore.Http;

namespace Quorvane.Backend.Scores;

/// <summary>The leaderboard's REST interface: a page of the top, and reading, writing or deleting one member.</summary>
internal sealed class LeaderboardRoutes(ScoreStore scores)
{
    private const string BoardPrefix = "quorvane:leaderboard:";
    private const int MaxPageSize = 100;

    /// <param name="path">The decoded segments after the board's name.</param>
    public async Task<Reply> Route(HttpRequest request, string board, string[] path)
    {
        if (StoredNames.Normal(board) is not { } boardName || !boardName.StartsWith(BoardPrefix, StringComparison.Ordinal))
            return Reply.NotFound;

        var queriedId = StoredNames.MemberId(request.Query["ids"].ToString());
        switch (request.Method, path)
        {
            case ("GET", ["top", var pageText]) when ReadCount(pageText) is { } page && ReadCount(request.Query["pageSize"]) is { } size:
                return Reply.Json(new { members = scores.Page(boardName, page, Math.Min(size, MaxPageSize)) });
            case ("GET", ["members"]) when queriedId is not null:
                return Reply.Json(new { members = scores.Find(boardName, queriedId) });
            case ("DELETE", ["members"]) when queriedId is not null:
                scores.Delete(boardName, queriedId);
                return Reply.Json(new { success = true });
            case ("PUT", ["members", var publicId, "score"]) when StoredNames.MemberId(publicId) is { } member:
                scores.Put(boardName, member, (await WebRoutes.ReadBody<Submission>(request)).Score);
                return Reply.Json(new { success = true });
            default:
                return Reply.BadRequest;
        }
    }

    private static int? ReadCount(string? text) => int.TryParse(text, out var count) && count > 0 ? count : null;

    /// <summary>The score alone: any other member is refused rather than ignored, so a mistaken body is never stored.</summary>
    [JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
    private sealed record Submission(int Score);
}
