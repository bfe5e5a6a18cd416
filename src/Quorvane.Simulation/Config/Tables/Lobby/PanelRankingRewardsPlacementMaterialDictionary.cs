namespace Quorvane.Simulation.Config.Tables.Lobby;

/// <summary>Reward panel materials by rank.</summary>
public sealed class PanelRankingRewardsPlacementMaterialDictionary : Dictionary<uint, Material>;
