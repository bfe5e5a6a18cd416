/*
 * Applies each hero operation to the cache first, so observers have reacted before HeroRoutes is
 * called with the same key.
 */
namespace Quorvane.Client.Metagame.Caches;

public sealed partial class MetaHeroCache
{
    /// <summary>The operations on heroes.</summary>
    public sealed class Client
    {
        public void SelectHero(string heroKey)
        {
            MainInitializer.CacheCollection.HeroCache.SelectHero(heroKey);
            HeroRoutes.SelectHero(heroKey);
        }

        /// <summary>The caller has checked the gold and the tokens.</summary>
        public void UpgradeHero(string heroKey, int goldCost)
        {
            var caches = MainInitializer.CacheCollection;
            // Takes the gold, then raises the level; the token amount stays as it is.
            caches.PlayerCache.SpendGold(goldCost);
            caches.HeroCache.UpgradeCharacter(heroKey);
            HeroRoutes.UpgradeHero(heroKey);
            ManagerGame.Analytics.UpgradeCharacter(heroKey, goldCost);
        }
    }
}
