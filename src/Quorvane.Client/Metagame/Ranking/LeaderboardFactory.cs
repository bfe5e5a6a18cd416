namespace Quorvane.Client.Metagame.Ranking;

/// <summary>Marks the place of a leaderboard in a scene. It has no behaviour.</summary>
public sealed class LeaderboardFactory : Component;
