using System.Text.Json;

namespace Quorvane.Client.Metagame.Ranking.WebService;

/// <summary>The envelope of every answer of the game's web service.</summary>
internal sealed record ResponsePayload(string? Code, string? Message, JsonElement? Data);
