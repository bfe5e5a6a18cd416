using System.Text.Json.Nodes;

namespace Quorvane.Client.Metagame.Connector.Queueing;

/// <summary>Chooses a strategy once the failure is known.</summary>
public delegate MetagameErrorHandlingStrategy MetagameCustomErrorHandlingStrategy(string error, string code, JsonObject payload);
