namespace Quorvane.Simulation.Config.Tables;

/// <summary>Models by kind of projectile.</summary>
public sealed class ProjectileDictionary : Dictionary<ProjectileType, Template>;
