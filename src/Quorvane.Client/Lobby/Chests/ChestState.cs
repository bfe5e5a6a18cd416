namespace Quorvane.Client.Lobby.Chests;

/// <summary>What the chest popup can offer for a chest. Analytics reports these names.</summary>
public enum ChestState
{
    None = 0,
    CanUnlock = 1,
    Unlocking = 2,
    CantUnlockOrEnqueue = 3,
    ReadyToOpen = 4,
    ShopChest = 5,
    OfferChest = 6,
    AskHelp = 7,
    CanEnqueue = 8,
}
