namespace Quorvane.Simulation.Config.Tables.Lobby;

/// <summary>Backgrounds by event.</summary>
public sealed class LiveOpsEventBackgroundDictionary : Dictionary<string, Material>;
