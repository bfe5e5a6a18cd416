namespace Quorvane.Simulation.Config.Tables.Lobby;

/// <summary>Clan badge icons by number.</summary>
public sealed class ClanBadgeIconDict : Dictionary<int, Sprite>;
