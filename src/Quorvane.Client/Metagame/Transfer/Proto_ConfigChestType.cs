namespace Quorvane.Client.Metagame.Transfer;

/// <summary>The client's copy of one chest type.</summary>
public sealed record Proto_ConfigChestType
{
    public int SecondsToOpen { get; init; }

    public float CharMin { get; init; }

    public float CharBase { get; init; }

    public IReadOnlyList<float>? NewCharChance { get; init; }

    /// <summary>The gold range of each league, from league 1.</summary>
    public IReadOnlyList<Proto_ConfigChestSoftAmount>? Soft { get; init; }

    public IReadOnlyList<Proto_ConfigChestItemsChance>? ItemChances { get; init; }

    public bool HighCharChance { get; init; }

    public bool HighItemChance { get; init; }
}
