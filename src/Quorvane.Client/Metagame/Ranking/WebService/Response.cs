namespace Quorvane.Client.Metagame.Ranking.WebService;

/// <summary>An answer of the game's web service whose data is left as text.</summary>
public sealed record Response(string Code, string Message, string Data);
