namespace Quorvane.Simulation.Config.Tables.Lobby;

/// <summary>Artwork scales by event.</summary>
public sealed class LiveOpsEventAssetScaleDictionary : Dictionary<string, float>;
