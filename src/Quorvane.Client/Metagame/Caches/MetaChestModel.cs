namespace Quorvane.Client.Metagame.Caches;

/// <summary>One chest slot. Its state follows from its timestamps and the clock, in seconds since 1970.</summary>
public sealed class MetaChestModel
{
    private readonly MetaChestMetadataModel _metadataModel;
    private readonly SafeClock? _safeClock;

    public MetaChestModel(int id, Proto_DataChest record, SafeClock? safeClock)
    {
        Id = id;
        Type = record.Type ?? "";
        League = record.League;
        UnlockTimestamp = record.UnlockTimestamp;
        QueueTimestamp = record.QueueTimestamp;
        IsNew = record.IsNew;
        _metadataModel = new MetaChestMetadataModel(record.Metadata);
        _safeClock = safeClock;
    }

    /// <summary>A preview, such as a chest in the shop: always locked, and without a clock.</summary>
    public MetaChestModel(string type, int league)
        : this(0, new Proto_DataChest(type, league), null)
    {
    }

    public int Id { get; }

    public int League { get; }

    /// <summary>Empty for an empty slot.</summary>
    public string Type { get; set; }

    /// <summary>When the chest is ready; 0 until unlocking starts.</summary>
    public long UnlockTimestamp { get; set; }

    /// <summary>When a queued wait ends; 0 when not queued.</summary>
    public long QueueTimestamp { get; set; }

    /// <summary>Set on the chest of the latest win until the lobby has shown it arrive.</summary>
    public bool IsNew { get; set; }

    public bool IsNull => string.IsNullOrEmpty(Type);

    public bool IsLocked => !IsNull && UnlockTimestamp == 0 && QueueTimestamp == 0;

    public bool IsOnQueue => !IsNull && QueueTimestamp > 0 && Now < QueueTimestamp;

    public bool IsUnlocking => !IsNull && UnlockTimestamp > 0 && Now < UnlockTimestamp && !IsOnQueue;

    public bool IsUnlocked => !IsNull && UnlockTimestamp > 0 && Now >= UnlockTimestamp;

    public string LocalizationKey => LocKey(Type);

    private long Now => _safeClock?.Now() ?? throw new InvalidOperationException("A chest preview has no clock.");

    public static string LocKey(string type) => "chest_name_" + type;

    public long GetTotalSecondsToOpen(MetaChestConfig config) =>
        Math.Max(0, _metadataModel.SecondsToOpen ?? config._GetTotalSecondsToOpen(Type));

    public long GetRemainingTime(MetaChestConfig config) =>
        IsLocked || IsOnQueue ? GetTotalSecondsToOpen(config) : Math.Max(0, UnlockTimestamp - Now);

    public long GetRemainingTimeOnQueue(MetaChestConfig config) =>
        IsOnQueue ? Math.Max(0, QueueTimestamp + GetTotalSecondsToOpen(config) - Now) : 0;

    /// <summary>A preview of this chest.</summary>
    public MetaChestModel Clone() => new(Type, League);
}
