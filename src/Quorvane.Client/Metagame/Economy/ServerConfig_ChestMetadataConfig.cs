namespace Quorvane.Client.Metagame.Economy;

/// <summary>What one chest has in place of its type's unlock seconds and new-hero chances.</summary>
public sealed record ServerConfig_ChestMetadataConfig(int? UnlockDuration, float[]? NewCharChances = null);
