namespace Quorvane.Backend.Scores;

/// <summary>A member's place on a board, as it is served.</summary>
/// <param name="PublicID">The player's id, a colon and the player's name.</param>
internal sealed record ScoreRow(string PublicID, long Rank, int Score, string Name = "");
