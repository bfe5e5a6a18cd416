namespace Quorvane.Client.Metagame.Documents;

/// <summary>Whether a chest can be opened for free, or why not.</summary>
public enum OpenStatus
{
    CanOpen = 0,
    ErrNoChestOnSlot = 1,
    ErrChestNotUnlockedYet = 2,
}
