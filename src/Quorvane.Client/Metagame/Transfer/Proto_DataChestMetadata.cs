namespace Quorvane.Client.Metagame.Transfer;

/// <summary>Carries a chest's own unlock time; 0 when it has none.</summary>
public sealed record Proto_DataChestMetadata(long SecondsToOpen)
{
    public static Proto_DataChestMetadata SerializeFrom(ServerModel_ChestMetadata? metadata) => new(metadata?.SecondsToOpen ?? 0);
}
