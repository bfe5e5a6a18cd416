namespace Quorvane.Simulation.Config.Tables.Lobby;

/// <summary>Reward panel colours by rank.</summary>
public sealed class PanelRankingRewardsPlacementColorDictionary : Dictionary<uint, Color>;
