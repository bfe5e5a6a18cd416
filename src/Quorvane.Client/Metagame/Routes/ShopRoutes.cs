namespace Quorvane.Client.Metagame.Routes;

/// <summary>Pays for shop items and gives their prizes.</summary>
public static class ShopRoutes
{
    /// <summary>The item's own price type decides how it is paid, whatever <paramref name="type"/> says.</summary>
    public static (List<RewardFakeProto>? Rewards, bool Ok) Purchase(PurchaseType type, string productId)
    {
        if (ManagerGame.Shop.GetDataShopItemById(productId) is not { } item || !ShopBLL.Purchase(item))
            return (null, false);

        var rewards = item.Prizes.SelectMany(prize => prize.IsSingleChest() ? DrawChest(prize.Type) : [prize]).ToList();
        RewardBLL.ApplyRewards(rewards);
        return (rewards, true);
    }

    private static List<RewardFakeProto> DrawChest(string chestType)
    {
        var heroes = ManagerGame.Persistence.HeroData;
        return ChestBLL.DrawChestRewards(new ServerModel_Chest { Type = chestType, League = heroes.League }, heroes.Heroes);
    }
}
