namespace Quorvane.Client.Metagame.Operations;

/// <summary>Every operation that changes the player's state. Each keeps the caches and the documents level.</summary>
public sealed class MetaClientCollection
{
    public MetaPlayerCache.Client PlayerClient { get; } = new();

    public MetaHeroCache.Client HeroClient { get; } = new();

    public MetaChestCache.Client ChestClient { get; } = new();

    public MetaBattleClient BattleClient { get; } = new();

    public MetaShopCache.Client ShopClient { get; } = new();
}
