namespace Quorvane.Simulation.Config.Tables;

/// <summary>A position per team.</summary>
public sealed class NexusPositionDictionary : Dictionary<TeamType, Vector3>;
