/*
 * Groups four caches for handing around as one; an initializer must set them all, and none can be
 * replaced afterwards.
 */
namespace Quorvane.Client.Metagame.Caches;

/// <summary>The caches of one start-up pass.</summary>
public sealed class MetaCacheCollection
{
    public required MetaPlayerCache PlayerCache { get; init; }

    public required MetaShopCache ShopCache { get; init; }

    public required MetaHeroCache HeroCache { get; init; }

    public required MetaChestCache ChestCache { get; init; }
}
