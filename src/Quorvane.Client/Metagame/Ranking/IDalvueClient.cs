namespace Quorvane.Client.Metagame.Ranking;

/// <summary>The leaderboard service. Each operation is a routine for the caller to run.</summary>
public interface IDalvueClient
{
    /// <summary>False where no leaderboard is set, so that a refused score is not worth sending again.</summary>
    bool HasService => true;

    IEnumerable<Wait> GetTop(int rankSize, string leaderboardName, Action<IEnumerable<Member>> onSuccess, Action onFailure);

    IEnumerable<Wait> GetPlayer(string id, string name, string leaderboardName, Action<Member> onSuccess, Action onFailure);

    IEnumerable<Wait> SubmitScore(string id, string name, int score, string leaderboardName, Action onSuccess, Action onFailure);

    IEnumerable<Wait> DeletePlayer(string id, string name, string leaderboardName, Action onSuccess, Action onFailure);
}
