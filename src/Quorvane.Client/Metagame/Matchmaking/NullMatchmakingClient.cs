/*
 * Accepts each call and does nothing: no callback runs, so a caller that waits for one waits
 * without end.
 */
namespace Quorvane.Client.Metagame.Matchmaking;

/// <summary>A matchmaker that never answers.</summary>
public sealed class NullMatchmakingClient : IMatchmakingClient
{
    public void RequestMatch(MatchType matchType, Action<GameNetworkClient> onMatchFound, Action<string, string?> failure) { }

    public void CancelMatch(Action success, Action<string> failure) { }

    public void UnsubscribeFromRoutes() { }
}
