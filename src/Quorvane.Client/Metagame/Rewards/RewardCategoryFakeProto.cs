namespace Quorvane.Client.Metagame.Rewards;

/// <summary>What kind of thing a reward is.</summary>
public enum RewardCategoryFakeProto
{
    Character = 0,
    Chest = 1,
    Currency = 2,
}
