namespace Quorvane.Client.Metagame.Routes;

/// <summary>The rule of crediting rewards to the documents.</summary>
public static class RewardBLL
{
    /// <summary>Credits gold, gems and hero tokens. Chests must have been opened before.</summary>
    public static void ApplyRewards(List<RewardFakeProto> rewards)
    {
        var documents = LocalBackend.Edit();
        documents.PlayerData.Gold += rewards.TotalGold();
        documents.PlayerData.Gems += rewards.TotalGems();
        foreach (var reward in rewards.GetRewardsBy(RewardCategoryFakeProto.Character).Where(reward => reward.Amount > 0))
            documents.HeroData.GiveHeroWithKey(reward.Type, reward.Amount);
    }
}
