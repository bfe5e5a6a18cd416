namespace Quorvane.Client.Metagame.Operations;

/// <summary>The local player's entry on the leaderboard. Each call answers through exactly one callback, on a later frame.</summary>
public interface ILeaderboard
{
    void SubmitScore(int score, Action onSuccess, Action onFailure);

    void DeletePlayer(Action onSuccess, Action onFailure);
}
