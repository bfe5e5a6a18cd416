/*
 * Copies each configured hero into a flat record. The list is built once, when the type is
 * initialised, and Get hands out that same list, so heroes configured later don't appear in it.
 */
namespace Quorvane.Client.Metagame.Transfer;

/// <summary>The client's copy of one hero's economy.</summary>
public sealed record Proto_ConfigCharacter(string Key, int League, int Rarity, int[] ProgressionCost, int[] ProgressionAmount)
{
    private static readonly Proto_ConfigCharacter[] All =
        [.. ServerConfig_CharConfig.Get().Chars.Select(hero => From(hero.Key, hero.Value))];

    public static IReadOnlyList<Proto_ConfigCharacter> Get() => All;

    private static Proto_ConfigCharacter From(string key, CharConfigSpec hero) =>
        new(key, hero.League, hero.Rarity, hero.Progression.Cost, hero.Progression.Amount);
}
