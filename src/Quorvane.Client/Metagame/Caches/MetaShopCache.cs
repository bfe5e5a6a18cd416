namespace Quorvane.Client.Metagame.Caches;

/// <summary>The shop's flags. Nothing of it is stored and it never notifies.</summary>
public sealed partial class MetaShopCache : MetaCache<MetaShopCache>
{
    /// <summary>Whether the shop page is the one in view.</summary>
    public bool IsOnShop { get; set; }

    public bool HasUnlockedShop => true;
}
