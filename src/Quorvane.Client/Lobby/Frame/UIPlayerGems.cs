/*
 * Supplies the gem balance to the rolling counter; UpdateGems shows an amount without a roll.
 */
namespace Quorvane.Client.Lobby.Frame;

/// <summary>The header's gem counter.</summary>
public sealed class UIPlayerGems : CurrencyCounter
{
    public void UpdateGems(int gems) => ShowAmount(gems);

    protected override int AmountIn(MetaPlayerCache cache) => cache.Gems;
}
