using Nelvox.Skarvel;

namespace Quorvane.Client.Metagame.Ranking.WebService;

/// <summary>A failure of the game's web service.</summary>
public sealed record Error(string Code, string Message) : IError;
