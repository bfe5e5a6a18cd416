namespace Quorvane.Simulation.Config.Tables.Lobby;

/// <summary>Artwork positions by event.</summary>
public sealed class LiveOpsEventAssetPositionDictionary : Dictionary<string, Vector2>;
