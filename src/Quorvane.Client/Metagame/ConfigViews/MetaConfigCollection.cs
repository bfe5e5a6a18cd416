/*
 * Groups the chest, hero and league views, all required at construction; each view's Load swaps
 * its table.
 */
namespace Quorvane.Client.Metagame.ConfigViews;

/// <summary>The views of the economy tables.</summary>
public sealed class MetaConfigCollection
{
    public required MetaChestConfig ChestConfig { get; init; }

    public required MetaHeroConfig HeroConfig { get; init; }

    public required MetaLeagueConfig LeagueConfig { get; init; }
}
