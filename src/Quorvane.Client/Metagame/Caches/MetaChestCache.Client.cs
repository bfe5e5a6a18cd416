/*
 * Carries out chest operations in two places: the cache, which tells its observers, and
 * ChestRoutes, which returns the rewards. A free chest asks the route first, while the match chest
 * methods change the cache first. Rewards go on to OpenChestController together with the success
 * callback.
 */
using System.Text.Json.Nodes;

namespace Quorvane.Client.Metagame.Caches;

public sealed partial class MetaChestCache
{
    /// <summary>The operations on chests.</summary>
    public sealed class Client
    {
        public const string CurrencyHardType = RewardExtensions.CurrencyTypeHard;
        public const string CurrencySoftType = RewardExtensions.CurrencyTypeSoft;

        private static MetaChestCache Cache => MainInitializer.CacheCollection.ChestCache;

        public void OpenFreeChest(Action<MetagameChestContent>? success, Action<string>? failure)
        {
            // Matches only when there are rewards and the flag is true; otherwise the cache is
            // left as it was.
            if (ChestRoutes.OpenFreeChest() is not ({ } rewards, true))
            {
                failure?.Invoke("err free chest");
                return;
            }

            Cache.OpenFreeChest();
            OpenChestController.HandleOpenChest(MainInitializer.ConfigCollection.ChestConfig.FreeChestType, rewards, success);
        }

        /// <summary>Never fails: the caller has asked <see cref="CanUnlockMatchChest"/>.</summary>
        public void UnlockMatchChest(int slot, Action<JsonObject>? success, Action<string>? failure)
        {
            Cache.UnlockMatchChest(slot);
            ChestRoutes.UnlockMatchChest(slot);
            // The callback gets an empty JSON object.
            success?.Invoke([]);
        }

        /// <summary>The caller has checked that the player holds <paramref name="gemCost"/>.</summary>
        public void OpenMatchChest(int slot, string chestType, int gemCost, Action<MetagameChestContent>? success, Action<string>? failure)
        {
            if (gemCost > 0)
                MainInitializer.CacheCollection.PlayerCache.SpendGems(gemCost);

            // Empties the slot, so the type for the rewards has to come from chestType.
            Cache.OpenMatchChest(slot, out _);
            if (ChestRoutes.OpenMatchChest(slot, gemCost) is ({ } rewards, true))
                OpenChestController.HandleOpenChest(chestType, rewards, success);
            else
                failure?.Invoke("err");
        }
    }
}
