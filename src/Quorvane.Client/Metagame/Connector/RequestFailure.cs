using System.Text.Json.Nodes;

namespace Quorvane.Client.Metagame.Connector;

/// <summary>Hears of a failed request. The body's "payload" holds the error's metadata, if it has any.</summary>
public delegate void RequestFailure(string error, string code, JsonObject body);
