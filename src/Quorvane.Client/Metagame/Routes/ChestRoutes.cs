/*
 * Opens free and match chests against the stored documents and unlocks match chests through
 * ChestBLL. Both ways of opening end in Collect, which draws the rewards and credits them at once,
 * so callers should show the returned list and not apply it again.
 */
namespace Quorvane.Client.Metagame.Routes;

/// <summary>Unlocks and opens the stored chests.</summary>
public static class ChestRoutes
{
    public static (List<RewardFakeProto>? Rewards, bool Ok) OpenFreeChest()
    {
        var documents = LocalBackend.Edit();
        var chest = documents.ChestData.OpenFreeChest(documents.HeroData.League, LocalBackend.Now);
        return chest is null ? (null, false) : (Collect(chest, documents), true);
    }

    public static void UnlockMatchChest(int chestId) => ChestBLL.UnlockMatchChest(chestId, LocalBackend.Now);

    /// <summary>Opens the chest whether or not it is ready: the caller has priced the wait in gems and checked the balance.</summary>
    public static (List<RewardFakeProto>? Rewards, bool Ok) OpenMatchChest(int chestId, int gemCost)
    {
        var documents = LocalBackend.Edit();
        var chest = documents.ChestData.GetMatchChest(chestId);
        // Still being locked is the one refusal that is let through. An empty slot or any other
        // status stops here, before gems are taken.
        if (chest is null || (!chest.CanOpen(LocalBackend.Now, out var status) && status != OpenStatus.ErrChestNotUnlockedYet))
            return (null, false);

        if (gemCost > 0)
            documents.PlayerData.Gems -= gemCost;

        var rewards = Collect(chest, documents);
        // The slot is emptied, not removed, so the other chest ids keep their places.
        documents.ChestData.MatchChests[chestId] = null;
        return (rewards, true);
    }

    /// <summary>
    /// Draws before crediting, because the draw depends on which heroes are owned and how many
    /// tokens they have.
    /// </summary>
    private static List<RewardFakeProto> Collect(ServerModel_Chest chest, ManagerPersistence documents)
    {
        var rewards = ChestBLL.DrawChestRewards(chest, documents.HeroData.Heroes);
        RewardBLL.ApplyRewards(rewards);
        return rewards;
    }
}
