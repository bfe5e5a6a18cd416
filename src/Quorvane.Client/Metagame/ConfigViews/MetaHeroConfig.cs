/*
 * Looks up heroes in a table that Load replaces, and adds up the tokens and gold their levels
 * need. Questions about costs, levels and leagues go through Require, which throws for an unknown
 * hero, so callers who are unsure ask CharExists first. Tokens are counted as a running total,
 * from which GetAmount takes off what earlier levels used.
 */
namespace Quorvane.Client.Metagame.ConfigViews;

/// <summary>Answers what heroes' upgrades cost. Levels count from 0, and those beyond the tables repeat the last entry.</summary>
public sealed class MetaHeroConfig
{
    private List<Proto_ConfigCharacter> _configChars = [];
    private Dictionary<int, List<Proto_ConfigCharacter>>? _charsOrderedByLeague;

    public IReadOnlyList<Proto_ConfigCharacter> Chars => _configChars;

    /// <summary>
    /// Grouped at the first read and kept until Load clears it. The groups are not sorted by
    /// league.
    /// </summary>
    public IReadOnlyDictionary<int, List<Proto_ConfigCharacter>> CharsOrderedByLeague =>
        _charsOrderedByLeague ??= _configChars.GroupBy(hero => hero.League).ToDictionary(league => league.Key, league => league.ToList());

    public void Load(IEnumerable<Proto_ConfigCharacter> heroes)
    {
        _configChars = [.. heroes];
        _charsOrderedByLeague = null;
    }

    public Proto_ConfigCharacter? TryToGetConfigForId(string key) => _configChars.Find(hero => hero.Key == key);

    public Proto_ConfigCharacter? GetConfigForId(string key) => TryToGetConfigForId(key);

    public bool CharExists(string key) => TryToGetConfigForId(key) is not null;

    public int GetCharLeague(string key) => Require(key).League;

    public int GetGoldCostToUpgrade(string key, int level) => AtOrLast(Require(key).ProgressionCost, level);

    public int GetAmountToUpgrade(string key, int level) => AtOrLast(Require(key).ProgressionAmount, level);

    /// <summary>All the tokens a hero must have collected to leave this level.</summary>
    public int GetTotalAmountToUpgrade(string key, int level)
    {
        // With amounts 2, 4, 10, level 1 needs 2 + 4 = 6 and level 3 needs 2 + 4 + 10 + 10 = 26.
        // Level -1 skips the loop and gives 0, which lets GetAmount pass level - 1 for a hero at
        // level 0.
        var amounts = Require(key).ProgressionAmount;
        var total = 0;
        for (var step = 0; step <= level; step++)
            total += AtOrLast(amounts, step);

        return total;
    }

    /// <summary>The tokens gathered toward the next level.</summary>
    public int GetAmount(string key, int level, int actualTotalAmount) => actualTotalAmount - GetTotalAmountToUpgrade(key, level - 1);

    /// <summary>
    /// Levels start at 0, so three amounts allow three upgrades and a highest level of 3.
    /// </summary>
    public int GetMaxLevel(string key) => Require(key).ProgressionAmount.Length;

    public int GetRemainingAmountToMax(string key, int actualTotalAmount) =>
        GetTotalAmountToUpgrade(key, GetMaxLevel(key)) - actualTotalAmount;

    public List<Proto_ConfigCharacter> GetCharsForLeague(int league) => CharsOrderedByLeague.GetValueOrDefault(league) ?? [];

    public List<Proto_ConfigCharacter> GetCharsForMaxLeague(int maxLeague) =>
        [.. _configChars.Where(hero => hero.League >= 1 && hero.League <= maxLeague).OrderBy(hero => hero.League)];

    /// <summary>
    /// A table must have at least one entry, and the level must not be negative, or the index is
    /// out of range.
    /// </summary>
    private static int AtOrLast(int[] table, int level) => table[Math.Min(level, table.Length - 1)];

    private Proto_ConfigCharacter Require(string key) =>
        TryToGetConfigForId(key) ?? throw new KeyNotFoundException($"The economy has no hero \"{key}\".");
}
