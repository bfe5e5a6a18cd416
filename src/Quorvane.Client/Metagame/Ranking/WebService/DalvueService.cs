/*
 * Turns the leaderboard calls into HttpService routines, with the player fixed at construction;
 * nothing is fetched until the caller runs the returned routine.
 */
using Nelvox.Skarvel;

namespace Quorvane.Client.Metagame.Ranking.WebService;

/// <summary>The leaderboard routes of the game's web service, for one player.</summary>
public sealed class DalvueService(string playerName, string playerId, HttpService httpService)
{
    /// <summary>
    /// A missing page or member list counts as an empty board, and OfType drops null rows.
    /// </summary>
    public IEnumerable<Wait> GetTop(string leaderboardName, Action<IEnumerable<Member>> onSuccess, Action<IError> onError) =>
        httpService.Get<Member.Page>(
            $"/dalvue/get-top/{Uri.EscapeDataString(leaderboardName)}",
            page => onSuccess([.. (page?.Members ?? []).OfType<Member.RawMember>().Select(ToMember)]),
            onError);

    public IEnumerable<Wait> SubmitScore(int score, string leaderboardName, Action onSuccess, Action<IError> onError) =>
        httpService.Post("/dalvue/submit", new { userId = playerId, score, name = playerName, leaderboardName }, onSuccess, onError);

    /// <summary>
    /// The public id is kept whole here, not split at its colon.
    /// </summary>
    private static Member ToMember(Member.RawMember row) => new(row.PublicID ?? "", row.Name ?? "", row.Rank, row.Score);
}
