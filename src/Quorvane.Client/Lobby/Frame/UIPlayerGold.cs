/*
 * Supplies the gold balance to the rolling counter; UpdateGold shows an amount without a roll.
 */
namespace Quorvane.Client.Lobby.Frame;

/// <summary>The header's gold counter.</summary>
public sealed class UIPlayerGold : CurrencyCounter
{
    public void UpdateGold(int gold) => ShowAmount(gold);

    protected override int AmountIn(MetaPlayerCache cache) => cache.Gold;
}
