namespace Quorvane.Simulation.Config.Tables.Lobby;

/// <summary>Icons by event.</summary>
public sealed class LiveOpsEventIconDictionary : Dictionary<string, Sprite>;
