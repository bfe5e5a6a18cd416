/*
 * Replaces the leaderboard service once Install has run. Each request only stores a callback in
 * one of three lists and returns no waits; AnswerTop, AnswerPlayer or Accept later empties its
 * list and runs what was held. The failure callbacks are not kept, so a request either succeeds or
 * stays pending.
 */
namespace Quorvane.ClientKit;

/// <summary>A leaderboard service that holds every request until the test answers it.</summary>
public sealed class ScriptedLeaderboard : IDalvueClient
{
    private readonly List<Action<int>> _topRequests = [];
    private readonly List<Action<int>> _playerRequests = [];
    private readonly List<Action> _changes = [];

    public static ScriptedLeaderboard Install()
    {
        var board = new ScriptedLeaderboard();
        ManagerGame.Leaderboard.Setup(MainInitializer.CacheCollection.PlayerCache, board);
        return board;
    }

    public void AnswerTop(int memberCount) => Drain(_topRequests).ForEach(answer => answer(memberCount));

    public void AnswerPlayer(int rank) => Drain(_playerRequests).ForEach(answer => answer(rank));

    /// <summary>Lets the submissions and deletions succeed.</summary>
    public void Accept() => Drain(_changes).ForEach(succeed => succeed());

    /// <summary>
    /// The answer's count decides the length, not rankSize: AnswerTop(3) gives ranks 1 to 3.
    /// </summary>
    public IEnumerable<Wait> GetTop(int rankSize, string leaderboardName, Action<IEnumerable<Member>> onSuccess, Action onFailure) =>
        Hold(_topRequests, count => onSuccess(Enumerable.Range(1, count).Select(Rival)));

    // The backend answers with names in composed form, however they were sent.
    public IEnumerable<Wait> GetPlayer(string id, string name, string leaderboardName, Action<Member> onSuccess, Action onFailure) =>
        Hold(_playerRequests, rank => onSuccess(Rival(rank) with { Id = id, Name = name.Normalize() }));

    public IEnumerable<Wait> SubmitScore(string id, string name, int score, string leaderboardName, Action onSuccess, Action onFailure) =>
        Hold(_changes, onSuccess);

    public IEnumerable<Wait> DeletePlayer(string id, string name, string leaderboardName, Action onSuccess, Action onFailure) =>
        Hold(_changes, onSuccess);

    /// <summary>
    /// Whole division makes scores fall with rank, 18400 for rank 1 and 6133 for rank 3; rank 0
    /// would throw.
    /// </summary>
    private static Member Rival(int rank) => new($"rival-{rank}", MetagameUtil.RandomName(rank), rank, 18400 / rank);

    private static IEnumerable<Wait> Hold<T>(List<T> requests, T answer)
    {
        // This is no iterator, so the request is recorded even if the caller never enumerates the
        // result.
        requests.Add(answer);
        return [];
    }

    private static List<T> Drain<T>(List<T> requests)
    {
        // Copied and cleared before any callback runs, so a request made inside one waits for the
        // next answer.
        var held = requests.ToList();
        requests.Clear();
        return held;
    }
}
