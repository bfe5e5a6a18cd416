namespace Quorvane.Client.Metagame.Operations;

/// <summary>Stands in where the manager root has no leaderboard: no score arrives.</summary>
internal sealed class AbsentServices : ILeaderboard
{
    public static readonly AbsentServices Instance = new();

    public void SubmitScore(int score, Action onSuccess, Action onFailure) => MainThread.Post(onFailure);

    public void DeletePlayer(Action onSuccess, Action onFailure) => MainThread.Post(onFailure);
}
