namespace Quorvane.Client.Metagame.Documents;

/// <summary>One stored chest. Times are seconds since 1970 on the trusted clock.</summary>
public sealed class ServerModel_Chest
{
    public string? Type { get; set; }

    /// <summary>The league whose gold range and heroes apply.</summary>
    public int League { get; set; }

    /// <summary>0 until unlocking starts.</summary>
    public long LockedUntil { get; set; }

    public ServerModel_ChestMetadata? Metadata { get; set; }

    public float[]? GetMetadata_NewCharChances() => Metadata?.NewCharChances;

    public void Unlock(long now, long unlockDur) => LockedUntil = now + (Metadata?.SecondsToOpen ?? unlockDur);

    public bool CanOpen(long now, out OpenStatus status)
    {
        if (Type is null)
            status = OpenStatus.ErrNoChestOnSlot;
        else if (CanUnlock(now) || IsUnlocking(now))
            status = OpenStatus.ErrChestNotUnlockedYet;
        else
            status = OpenStatus.CanOpen;

        return status == OpenStatus.CanOpen;
    }

    public bool CanUnlock(long now) => LockedUntil == 0;

    public bool IsUnlocking(long now) => now < LockedUntil;
}
