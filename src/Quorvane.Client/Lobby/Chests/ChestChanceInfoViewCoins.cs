namespace Quorvane.Client.Lobby.Chests;

/// <summary>The gold tile of a chest's summary.</summary>
public sealed class ChestChanceInfoViewCoins : Component
{
    /// <summary>The amount.</summary>
    [Authored] public Label CoinsLabel { get; private set; } = null!;
}
