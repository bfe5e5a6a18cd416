namespace Quorvane.Client.Metagame.Ranking;

/// <summary>One development board as one player sees it.</summary>
/// <param name="runner">Runs the requests, which end with it.</param>
public sealed class Leaderboard(string leaderboardName, string playerName, string playerId, IDalvueClient client, Component runner)
{
    private const int RankSize = 100;

    private readonly string _board = $"quorvane:leaderboard:{leaderboardName}:DEV";

    public void GetTop(Action<IEnumerable<Member>> onSuccess, Action onFailure) =>
        runner.StartRoutine(client.GetTop(RankSize, _board, onSuccess, onFailure));

    public void SubmitScore(int score, Action onSuccess, Action onFailure) =>
        runner.StartRoutine(client.SubmitScore(playerId, playerName, score, _board, onSuccess, onFailure));
}
