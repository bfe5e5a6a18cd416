/*
 * Works out what a chest's popup shows: amounts, chances and an optional line of drop rates.
 * GetChestPopupInfo gathers the raw figures and, if asked, calls GetChestDropRateString, which
 * formats the rates from GetChestDropRate. A chest type without gold ranges makes these methods
 * throw an ArgumentException.
 */
using System.Globalization;

namespace Quorvane.Client.Metagame.ConfigViews;

public sealed partial class MetaChestConfig
{
    private const float SmallestShownRate = 0.001f;

    public ChestPopupInfo GetChestPopupInfo(string type, int league, int ownedCharacters, bool hasGems, bool showDropRate)
    {
        var chest = GetConfigForType(type);
        var gold = GetOddsConfigForLeague(chest, league);
        // The token count grows with the heroes owned but not below CharMin: a CharBase of 1.5
        // with 5 heroes gives 7.5, cut to 7, and a CharMin of 10 raises it to 10. The new hero
        // chance keeps its -1 marker here, which HasNewCharChance relies on.
        return new ChestPopupInfo(
            gold.Min,
            gold.Max,
            Math.Max((int)chest.CharMin, (int)(chest.CharBase * ownedCharacters)),
            GetNewCharChance(chest, ownedCharacters),
            chest.ItemChances?.ToArray(),
            league,
            chest.HighCharChance,
            chest.HighItemChance,
            showDropRate ? GetChestDropRateString(type, league, ownedCharacters, hasGems) : "");
    }

    public ChestDropRatePercentage GetChestDropRate(string type, int league, int ownedChars, bool hasGems)
    {
        var chest = GetConfigForType(type);
        var items = GetItemOddsConfigForLeague(chest);
        // The marker -1 becomes 0, as subtracting it below would add 1 to the epic chance.
        var newHero = Math.Max(0, GetNewCharChance(chest, ownedChars));
        // A new hero's chance is taken out of the epic one: epic 0.5 and new hero 0.25 leave 0.25
        // for epic items. A gold range from 0 to 9 gives coins a chance of 9 / 10, since one of
        // its ten values is 0.
        return new ChestDropRatePercentage(
            Coins: ChanceOfGold(GetOddsConfigForLeague(chest, league)),
            Gems: hasGems ? 1 : 0,
            AnimalTokens: chest.CharMin > 0 ? 1 : 0,
            items.CommonChance,
            items.RareChance,
            EpicItem: Math.Max(0, items.EpicChance - newHero),
            NewAnimal: newHero);
    }

    public string GetChestDropRateString(string type, int league, int ownedCharacters, bool hasGems)
    {
        var rates = GetChestDropRate(type, league, ownedCharacters, hasGems);
        (string Key, float Rate)[] entries =
        [
            ("chest_chance_info_common_items", rates.CommonItem),
            ("chest_chance_info_rare_items", rates.RareItem),
            ("chest_chance_info_epic_items", rates.EpicItem),
            ("new_animal", rates.NewAnimal),
        ];
        // Rates of 0.1% or less are left out, and the text is empty if none remains.
        return string.Join(" | ", entries.Where(entry => Math.Abs(entry.Rate) > SmallestShownRate).Select(Describe));
    }

    private static string Describe((string Key, float Rate) entry) =>
        $"{ManagerGame.Localization.GetLocalizedString(entry.Key)}: {entry.Rate.ToString("0.00%", CultureInfo.InvariantCulture)}";

    /// <summary>The share of the range that lies above 0.</summary>
    private static float ChanceOfGold(Proto_ConfigChestSoftAmount range) =>
        range.Min > 0 ? 1 : Math.Max(0, range.Max) / (float)(range.Max - range.Min + 1);
}
