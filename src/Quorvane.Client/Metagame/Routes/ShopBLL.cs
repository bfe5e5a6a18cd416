namespace Quorvane.Client.Metagame.Routes;

/// <summary>The rule of paying for a shop item.</summary>
public static class ShopBLL
{
    /// <summary>False, with nothing spent, when the player cannot afford it. Money was paid in the store already.</summary>
    public static bool Purchase(DataShopItem item)
    {
        var player = LocalBackend.Edit().PlayerData;
        if (player.Gems < item.GemsToPay || player.Gold < item.GoldToPay)
            return false;

        player.Gems -= item.GemsToPay;
        player.Gold -= item.GoldToPay;
        return true;
    }
}
