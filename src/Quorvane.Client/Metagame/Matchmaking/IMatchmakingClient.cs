namespace Quorvane.Client.Metagame.Matchmaking;

/// <summary>Asks the backend for a match server.</summary>
public interface IMatchmakingClient
{
    /// <param name="onMatchFound">Gets a client that is already connecting.</param>
    /// <param name="failure">Gets a code and a reason.</param>
    void RequestMatch(MatchType matchType, Action<GameNetworkClient> onMatchFound, Action<string, string?> failure);

    void CancelMatch(Action success, Action<string> failure);

    void UnsubscribeFromRoutes();
}
