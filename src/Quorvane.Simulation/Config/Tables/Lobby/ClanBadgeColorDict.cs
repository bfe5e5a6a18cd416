namespace Quorvane.Simulation.Config.Tables.Lobby;

/// <summary>Clan badge colours by number.</summary>
public sealed class ClanBadgeColorDict : Dictionary<int, Color>;
