namespace Quorvane.Simulation.Config.Tables;

/// <summary>Tower positions per team.</summary>
public sealed class TowerPositionDictionary : Dictionary<TeamType, TowerPositions>;
