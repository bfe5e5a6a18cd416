/*
 * Holds the owned heroes in a dictionary by key and answers questions about them with costs from
 * the hero config. Load replaces the contents; later changes of level, trophies, tokens or
 * selection are made first and then announced through NotifyObservers, so observers read the
 * finished state. The ranking flag, the road's trophies and the previous league live in
 * PlayerPreferences instead, and their setters tell no observer.
 */
namespace Quorvane.Client.Metagame.Caches;

/// <summary>The owned heroes, the selected one and the league.</summary>
public sealed partial class MetaHeroCache(MetaHeroConfig heroConfig) : MetaCache<MetaHeroCache>
{
    private const string ShowRankingBadgeKey = "ShouldShowRankingBadge";
    private const string SkillUnlockTrophiesKey = "PlayerSkillUnlockTrophies";
    private const string PrevLeagueKey = "PrevLeague";

    public int League { get; set; }

    public string SelectedHeroKey { get; set; } = "";

    /// <summary>In the order in which they were obtained.</summary>
    public OrderedDictionary<string, MetaHeroModel> Heroes { get; set; } = [];

    /// <summary>The player's score: the trophies of all heroes together.</summary>
    public int PlayerTrophies
    {
        get
        {
            var total = 0;
            foreach (var hero in Heroes.Values)
                total += hero.Trophies;

            return total;
        }
    }

    public bool ShowRankingBadge
    {
        // Counts as on until something is stored.
        get => PlayerPreferences.GetInt(ShowRankingBadgeKey, 1) == 1;
        set => PlayerPreferences.SetInt(ShowRankingBadgeKey, value ? 1 : 0);
    }

    /// <summary>The trophies that the perk unlock road counts.</summary>
    public int PlayerSkillUnlockTrophies
    {
        // Until a number is stored, this follows PlayerTrophies; after that it returns the stored
        // number, whatever the heroes win.
        get => PlayerPreferences.GetInt(SkillUnlockTrophiesKey, PlayerTrophies);
        set => PlayerPreferences.SetInt(SkillUnlockTrophiesKey, value);
    }

    /// <summary>The last league that the lobby announced.</summary>
    public int PrevLeague
    {
        get => PlayerPreferences.GetInt(PrevLeagueKey, 1);
        set => PlayerPreferences.SetInt(PrevLeagueKey, value);
    }

    public void Load(Proto_DataPlayerCharacters data)
    {
        League = data.League;
        SelectedHeroKey = data.SelectedCharId;
        Heroes.Clear();
        // Add throws if two records share an id. The order of the records becomes the order of
        // Heroes.
        foreach (var record in data.Characters)
            Heroes.Add(record.Id, new MetaHeroModel(record, heroConfig));

        NotifyObservers();
    }

    /// <summary>
    /// Throws for a hero that is not owned; HasHero tells beforehand.
    /// </summary>
    public MetaHeroModel GetMetaHero(string key) => Heroes[key];

    public bool HasHero(string key) => Heroes.ContainsKey(key);

    public MetaHeroModel GetSelectedHero() => GetMetaHero(SelectedHeroKey);

    public void SelectHero(string key)
    {
        SelectedHeroKey = key;
        NotifyObservers();
    }

    /// <summary>
    /// Leaves Amount alone, since the token check compares it with a total for the hero's level.
    /// </summary>
    public void UpgradeCharacter(string key) => ChangeIfOwned(key, hero => hero.Level++);

    public void MarkCharNotNew(string key) => ChangeIfOwned(key, hero => hero.IsNew = false);

    public void SetCharacterLevel(string key, int level) => ChangeIfOwned(key, hero => hero.Level = level);

    /// <summary>Changes the selected hero's trophies. The league only ever rises.</summary>
    public void UpdateCharacterTrophies(int delta)
    {
        var hero = GetSelectedHero();
        // With 10 trophies, a delta of -30 gives 0, and MaxTrophies keeps its peak.
        hero.Trophies = Math.Max(0, hero.Trophies + delta);
        hero.MaxTrophies = Math.Max(hero.MaxTrophies, hero.Trophies);
        // PlayerTrophies sums the heroes, so the hero must be changed before this.
        if (delta > 0)
            League = Math.Max(League, MainInitializer.ConfigCollection.LeagueConfig.GetLeagueForScore(PlayerTrophies));

        NotifyObservers();
    }

    /// <summary>Adds each entry's tokens. The entry of a hero not yet owned becomes the cache's own model.</summary>
    public void EarnCharacters(List<MetaHeroModel> characters)
    {
        if (characters.Count == 0)
            return;

        foreach (var earned in characters)
        {
            // TryAdd fails for an owned hero, whose tokens then add up: 40 and 15 make 55.
            if (!Heroes.TryAdd(earned.Key, earned))
                Heroes[earned.Key].Amount += earned.Amount;
        }

        NotifyObservers();
    }

    public bool HasTokensToUpgradeChar(string key) => Heroes[key].Amount >= heroConfig.GetTotalAmountToUpgrade(key, Heroes[key].Level);

    public bool HasGoldToUpgradeChar(string key, int playerGold) => playerGold >= heroConfig.GetGoldCostToUpgrade(key, Heroes[key].Level);

    public bool HasGoldAndTokensToUpgradeChar(int playerGold) =>
        HasTokensToUpgradeChar(SelectedHeroKey) && HasGoldToUpgradeChar(SelectedHeroKey, playerGold);

    public bool HasCharToUpgrade() => Heroes.Keys.Any(HasTokensToUpgradeChar);

    /// <summary>
    /// Compares the counts only, not the keys.
    /// </summary>
    public bool HasAllCharacters() => heroConfig.Chars.Count == Heroes.Count;

    public bool IsCharEnabled(string key) => heroConfig.CharExists(key);

    /// <summary>Turns the first owned hero into another.</summary>
    public void SetupInitialCharacter(string key)
    {
        // Needs at least one hero. The model's Key and its dictionary key must change together, or
        // lookups would disagree; a new key is added at the end of the order.
        var first = Heroes.GetAt(0).Value;
        Heroes.RemoveAt(0);
        first.Key = key;
        Heroes[key] = first;
        PlayerPreferences.CharacterFirst = key;
    }

    /// <summary>
    /// Descending order puts true before false, and each rule only breaks the ties of those above
    /// it. A forced key thus comes first even if not owned, and heroes not owned count as 0
    /// trophies. Full ties keep the order of allChars.
    /// </summary>
    public List<CharacterObject> SortedCharacterObjects(
        IEnumerable<CharacterObject> allChars, string? forcedFirstChar, bool selectedFirst, bool foundCharactersFirst) =>
    [
        .. allChars
            .OrderByDescending(hero => !string.IsNullOrEmpty(forcedFirstChar) && hero.Key == forcedFirstChar)
            .ThenByDescending(hero => foundCharactersFirst && HasHero(hero.Key))
            .ThenByDescending(hero => selectedFirst && hero.Key == SelectedHeroKey)
            .ThenByDescending(hero => HasHero(hero.Key) ? Heroes[hero.Key].Trophies : 0)
            .ThenBy(hero => heroConfig.GetCharLeague(hero.Key)),
    ];

    private void ChangeIfOwned(string key, Action<MetaHeroModel> change)
    {
        // An unknown key changes nothing and tells no observer.
        if (!Heroes.TryGetValue(key, out var hero))
            return;

        change(hero);
        NotifyObservers();
    }
}
