namespace Quorvane.Client.Metagame.Documents;

/// <summary>What a stored chest has in place of its type's unlock time and new-hero chances.</summary>
public sealed class ServerModel_ChestMetadata
{
    public long? SecondsToOpen { get; set; }

    public float[]? NewCharChances { get; set; }

    public static ServerModel_ChestMetadata? SerializeFrom(ServerConfig_ChestMetadataConfig? cfg) =>
        cfg is null ? null : new ServerModel_ChestMetadata { SecondsToOpen = cfg.UnlockDuration, NewCharChances = cfg.NewCharChances };
}
