/*
 * Stores the selected hero and raises hero levels. UpgradeHero reads both prices at the current
 * level and lets CanUpgrade compare them with the balance before it changes anything.
 */
namespace Quorvane.Client.Metagame.Routes;

/// <summary>Selects and upgrades the stored heroes.</summary>
public static class HeroRoutes
{
    public static void SelectHero(string heroKey) => LocalBackend.Edit().HeroData.SelectedHeroKey = heroKey;

    /// <summary>Does nothing unless affordable. Gold is spent; tokens only have to be there.</summary>
    public static void UpgradeHero(string heroKey)
    {
        var documents = LocalBackend.Edit();
        var hero = documents.HeroData.GetOwnedHero(heroKey);
        var progression = ServerConfig_CharConfig.Get().Chars[heroKey].Progression;
        // Must be read before the level goes up, since the price belongs to the level being left.
        var goldCost = progression.CostForLevel(hero.Level);
        if (!CanUpgrade(heroKey, goldCost, progression.AmountForLevel(hero.Level)))
            return;

        documents.PlayerData.Gold -= goldCost;
        hero.Level++;
    }

    /// <summary>
    /// Only reads, so it takes the documents without scheduling a save. Having exactly the cost is
    /// enough.
    /// </summary>
    public static bool CanUpgrade(string heroKey, int goldCost, int amountCost)
    {
        var documents = ManagerGame.Persistence;
        return documents.PlayerData.Gold >= goldCost && documents.HeroData.GetOwnedHero(heroKey).Amount >= amountCost;
    }
}
