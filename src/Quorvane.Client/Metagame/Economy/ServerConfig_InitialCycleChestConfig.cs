namespace Quorvane.Client.Metagame.Economy;

/// <summary>One of a new player's first match chests.</summary>
public sealed record ServerConfig_InitialCycleChestConfig(string Type, ServerConfig_ChestMetadataConfig? Metadata = null);
