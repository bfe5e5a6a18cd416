namespace Quorvane.Simulation.Config.Tables.Lobby;

/// <summary>Colours by event.</summary>
public sealed class LiveOpsEventColorDictionary : Dictionary<string, Color>;
