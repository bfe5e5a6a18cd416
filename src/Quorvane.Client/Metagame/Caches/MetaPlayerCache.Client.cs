/*
 * Keeps the player's name and interaction count in step between the shared player cache and the
 * player routes. A rename goes through the leaderboard first: one callback passes the name on and
 * submits the score again, the other puts the earlier name back in the cache.
 */
namespace Quorvane.Client.Metagame.Caches;

public sealed partial class MetaPlayerCache
{
    /// <summary>The operations on the profile.</summary>
    public sealed class Client
    {
        private static MetaPlayerCache Cache => MainInitializer.CacheCollection.PlayerCache;

        /// <summary>Shows the new name at once, and keeps it only if the leaderboard lets go of the old one.</summary>
        public void ChangeName(string playerName)
        {
            // Null records that no name was chosen. Saving PublicName in that case would make the
            // name derived from the id look like a chosen one after a restore.
            var previousName = Cache.IsInternalNameEmpty ? null : Cache.PublicName;
            ManagerGame.Leaderboard.DeletePlayer(() => KeepName(playerName), () => RestoreName(previousName));
            Cache.SetName(playerName);
        }

        public void IncreaseInteractionId()
        {
            Cache.InteractionId++;
            PlayerRoutes.IncreaseInteractionId();
        }

        private static void KeepName(string playerName)
        {
            PlayerRoutes.ChangeName(playerName);
            ManagerGame.Analytics.DalvueDeletePlayer(true);
            // The old row has just been deleted, so the current trophies are submitted again.
            var score = MainInitializer.CacheCollection.HeroCache.PlayerTrophies;
            ManagerGame.Leaderboard.SubmitScore(
                score,
                () => ManagerGame.Analytics.DalvueSubmitScore(true, score),
                () => ManagerGame.Analytics.DalvueSubmitScore(false, score));
        }

        private static void RestoreName(string? previousName)
        {
            Cache.SetName(previousName);
            ManagerGame.Analytics.DalvueDeletePlayer(false);
        }
    }
}
