/*
 * Buys a shop item in three steps: find it, take its price from the player cache, then ask the
 * route for the rewards and hand them to the chest opener along with the success callback. A step
 * that fails reports its error text through the failure callback.
 */
namespace Quorvane.Client.Metagame.Caches;

public sealed partial class MetaShopCache
{
    /// <summary>Buys shop items.</summary>
    public sealed class Client
    {
        public void Purchase(PurchaseType type, string productId, Action<MetagameChestContent>? success, Action<string>? failure)
        {
            if (ManagerGame.Shop.GetDataShopItemById(productId) is not { } item)
            {
                failure?.Invoke("err: product not found");
                return;
            }

            if (Pay(item) is { } refusal)
            {
                failure?.Invoke(refusal);
                return;
            }

            if (ShopRoutes.Purchase(type, productId) is ({ } rewards, true))
                OpenChestController.HandleOpenChest(item.Prizes.IsSingleChest() ? item.Prizes.GetChestType() : "", rewards, success);
            else
                failure?.Invoke("err: ShopRoutes.Purchase");
        }

        /// <summary>Spends the price from the cache, or says why not.</summary>
        private static string? Pay(DataShopItem item)
        {
            // Both balances are checked before either is spent: an item of 50 gems and 100 gold,
            // with 60 gems and 80 gold held, is refused and leaves both as they were.
            var player = MainInitializer.CacheCollection.PlayerCache;
            if (player.Gems < item.GemsToPay)
                return "err: not enough gems";

            if (player.Gold < item.GoldToPay)
                return "err: not enough gold";

            player.SpendGems(item.GemsToPay);
            player.SpendGold(item.GoldToPay);
            return null;
        }
    }
}
