namespace Quorvane.Client.Metagame.Caches;

/// <summary>A chest's own opening time, when it has one.</summary>
public sealed class MetaChestMetadataModel(Proto_DataChestMetadata? metadata)
{
    public const long NO_SECONDS_TO_OPEN_OVERRIDE = -1;

    public long? SecondsToOpen { get; } = metadata is { SecondsToOpen: > 0 } ? metadata.SecondsToOpen : null;
}
