namespace Quorvane.Client.Metagame.Ranking.WebService;

/// <summary>A leaderboard client over the game's web service, which knows the player already and has only two routes.</summary>
public sealed class MetagameDalvueClient(DalvueService service) : IDalvueClient
{
    public IEnumerable<Wait> GetTop(int rankSize, string leaderboardName, Action<IEnumerable<Member>> onSuccess, Action onFailure) =>
        service.GetTop(leaderboardName, onSuccess, _ => onFailure());

    public IEnumerable<Wait> SubmitScore(string id, string name, int score, string leaderboardName, Action onSuccess, Action onFailure) =>
        service.SubmitScore(score, leaderboardName, onSuccess, _ => onFailure());

    /// <summary>Never calls back.</summary>
    public IEnumerable<Wait> GetPlayer(string id, string name, string leaderboardName, Action<Member> onSuccess, Action onFailure) =>
        [Wait.NextFrame];

    /// <summary>Never calls back.</summary>
    public IEnumerable<Wait> DeletePlayer(string id, string name, string leaderboardName, Action onSuccess, Action onFailure) =>
        [Wait.NextFrame];
}
