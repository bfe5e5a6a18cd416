namespace Quorvane.Client.Metagame.Economy;

/// <summary>How many free chests there are, the seconds each takes to come back, and their type.</summary>
public sealed record ServerConfig_FreeChestConfig(int NumChests, int Cooldown, string Type);
