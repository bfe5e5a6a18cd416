namespace Quorvane.Client.Metagame.Economy;

/// <summary>How match chests and free chests are handed out.</summary>
public sealed record ServerConfig_GlobalChestConfig(ServerConfig_MatchChestConfig MatchChest, ServerConfig_FreeChestConfig FreeChest);
