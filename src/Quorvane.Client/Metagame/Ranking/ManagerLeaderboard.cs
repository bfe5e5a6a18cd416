/*
 * Starts each leaderboard request as a routine on this component, filling in the player's id,
 * public name and the board's name. Setup must come first, since Dalvue throws without a client,
 * and does so at the call itself, before a routine starts. Successful answers pass through
 * Hearing, which also informs the score delivery that shares this class.
 */
namespace Quorvane.Client.Metagame.Ranking;

/// <summary>Binds the global leaderboard to the local player. Its requests outlive scenes and restarts.</summary>
public sealed partial class ManagerLeaderboard : Component
{
    private const string LeaderboardName = "quorvane:leaderboard:general-rank:PROD";

    private MetaPlayerCache _player = null!;
    private IDalvueClient? _client;

    private IDalvueClient Dalvue => _client ?? throw new InvalidOperationException("The leaderboard has not been set up.");

    public void Setup(MetaPlayerCache playerCache, IDalvueClient client) => (_player, _client) = (playerCache, client);

    public void GetTop(int rankSize, Action<IEnumerable<Member>> onSuccess, Action onFailure) =>
        StartRoutine(Dalvue.GetTop(rankSize, LeaderboardName, Hearing(onSuccess), onFailure));

    public void GetPlayer(Action<Member> onSuccess, Action onFailure) =>
        StartRoutine(Dalvue.GetPlayer(_player.ID, _player.PublicName, LeaderboardName, Hearing(onSuccess), onFailure));

    public void SubmitScore(int score, Action onSuccess, Action onFailure) =>
        StartRoutine(Dalvue.SubmitScore(_player.ID, _player.PublicName, score, LeaderboardName, Hearing(onSuccess), onFailure));

    public void DeletePlayer(Action onSuccess, Action onFailure) =>
        StartRoutine(Dalvue.DeletePlayer(_player.ID, _player.PublicName, LeaderboardName, Hearing(onSuccess), onFailure));

    /// <summary>
    /// A success can shorten the wait of a refused score: refused at 100 with a pause of 80, it
    /// would go at 180, but an answer heard at 110 moves it to 115. Failures leave the wait alone.
    /// </summary>
    private Action Hearing(Action onSuccess) => () =>
    {
        HearBackend();
        onSuccess();
    };

    private Action<T> Hearing<T>(Action<T> onSuccess) => answer =>
    {
        HearBackend();
        onSuccess(answer);
    };
}
