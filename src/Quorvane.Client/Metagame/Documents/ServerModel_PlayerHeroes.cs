/*
 * Keeps the owned heroes and works out the player's totals from them. A match result goes to the
 * selected hero through UpdateCharacterTrophies, and a gain may then raise the league from the new
 * total. A new profile starts with one hero, chosen by the player's test group.
 */
namespace Quorvane.Client.Metagame.Documents;

/// <summary>The stored heroes, the selected one and the league.</summary>
public sealed class ServerModel_PlayerHeroes : PersistentData<ServerModel_PlayerHeroes>
{
    private static readonly MetaLeagueConfig Leagues = new(Proto_ConfigLeague.Get());

    public List<ServerModel_Hero> Heroes { get; set; } = [];

    public string SelectedHeroKey { get; set; } = "";

    /// <summary>Never falls.</summary>
    public int League { get; set; }

    public int PlayerTrophies => Heroes.Sum(hero => hero.Trophies);

    /// <summary>
    /// Adds up each hero's own best, reached at different times perhaps, so it can exceed any total
    /// the player ever held.
    /// </summary>
    public int PlayerMaxTrophies => Heroes.Sum(hero => hero.MaxTrophies);

    public static string GetStarterHeroKey()
    {
        var tests = ManagerGame.Persistence.Tests;
        // The group counts only while the starter hero test is on; otherwise, and for any other
        // group, the answer is "adc".
        return (tests.ABGroup_StarterHero ? tests.ABGroup : null) switch
        {
            "B" => "tank",
            "C" => "shaman",
            _ => "adc",
        };
    }

    public ServerModel_Hero? GetHero(string heroKey) => Heroes.Find(hero => hero.Key == heroKey);

    public ServerModel_Hero GetOwnedHero(string heroKey) =>
        GetHero(heroKey) ?? throw new KeyNotFoundException($"The player does not own the hero \"{heroKey}\".");

    /// <summary>Adds tokens to a hero, who joins the player first when not yet owned.</summary>
    public void GiveHeroWithKey(string heroKey, int amount)
    {
        if (GetHero(heroKey) is { } hero)
            hero.Amount += amount;
        else
            Heroes.Add(new ServerModel_Hero { Key = heroKey, Amount = amount, IsNew = true });
    }

    public void UpdateCharacterTrophies(int deltaTrophies)
    {
        // Throws when the selected hero is not owned, before the league is touched.
        GetOwnedHero(SelectedHeroKey).UpdateTrophies(deltaTrophies);
        // After earlier losses even a gain can leave the total in a lower league, hence the Max.
        if (deltaTrophies > 0)
            League = Math.Max(League, Leagues.GetLeagueForScore(PlayerTrophies));
    }

    protected override void OnDeserializing()
    {
        Heroes = [];
        SelectedHeroKey = GetStarterHeroKey();
        League = 0;
        // Comes after the list and key are set, so that the selected hero is owned from the start.
        GiveHeroWithKey(SelectedHeroKey, 1);
    }
}
