namespace Quorvane.Client.Metagame.Rewards;

/// <summary>What an opened chest or a purchase gave.</summary>
public sealed class MetagameChestContent(
    List<RewardFakeProto> rewards, string chestType, List<MetaHeroModel> characters, int gold, int gems, List<string> newHeroKeys)
{
    public List<RewardFakeProto> OriginalRewards { get; set; } = rewards;

    /// <summary>Empty for a purchase that is not a single chest.</summary>
    public string ChestType { get; set; } = chestType;

    /// <summary>One entry per hero reward; its <c>Amount</c> is the tokens won.</summary>
    public List<MetaHeroModel> Characters { get; set; } = characters;

    public List<string> NewHeroKeys { get; set; } = newHeroKeys;

    public int Gold { get; set; } = gold;

    public int Gems { get; set; } = gems;
}
