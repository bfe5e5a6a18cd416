/*
 * Shortcuts that move the player's metagame progress without playing. The options panel turns each
 * public method here into a button, so a method added here appears there without further wiring.
 * Gifts go both to the client's caches and to the local backend's data, which keeps the two in
 * step, while match results and onboarding go through the battle client and the persistent
 * documents.
 */
using System.ComponentModel;

namespace Quorvane.Client.App.Debugging;

public sealed partial class DebugOptions
{
    private const int FirstWinTrophies = 40;
    private const int League2Trophies = 200;
    private const int FakeMatchTrophies = 15;
    private const int GemGift = 1000;
    private const int GoldGift = 10000;
    private const int TokenGift = 100;

    [Category(MetagameGroup)]
    public void GetGems()
    {
        Caches.PlayerCache.EarnGems(GemGift);
        LocalBackend.Edit().PlayerData.Gems += GemGift;
    }

    [Category(MetagameGroup)]
    public void GetGold()
    {
        Caches.PlayerCache.EarnGold(GoldGift);
        LocalBackend.Edit().PlayerData.Gold += GoldGift;
    }

    [Category(MetagameGroup)]
    public void FakeWinMatch() => ExitRoom(isWinner: true, FakeMatchTrophies);

    [Category(MetagameGroup)]
    public void FakeLoseMatch() => ExitRoom(isWinner: false, -FakeMatchTrophies);

    [Category(MetagameGroup)]
    public void UnlockAllHeroes()
    {
        var earned = new List<MetaHeroModel>();
        foreach (var key in ServerConfig_CharConfig.Get().Chars.Keys)
        {
            // An owned hero is cloned, so the cached model is not altered before EarnCharacters
            // takes the finished list.
            var hero = Caches.HeroCache.HasHero(key)
                ? Caches.HeroCache.GetMetaHero(key).Clone()
                : MetaHeroModel.CreateNewMetaHero(key, TokenGift, MainInitializer.ConfigCollection.HeroConfig);
            // The amount is set, not added: an owned hero with 30 tokens is handed over with 100,
            // not 130.
            hero.Amount = TokenGift;
            earned.Add(hero);
            LocalBackend.Edit().HeroData.GiveHeroWithKey(key, TokenGift);
        }
        Caches.HeroCache.EarnCharacters(earned);
    }

    [Category(MetagameGroup)]
    public void SkipInitialOnboarding()
    {
        Documents.MetaOnboarding.SetWinFirstMatch();
        ExitRoom(isWinner: true, FirstWinTrophies);
        Quit();
    }

    [Category(MetagameGroup)]
    public void SkipOnboarding()
    {
        Documents.MetaOnboarding.SkipAll();
        // This must follow SkipAll, so that the 2v2 step is left marked as not done whatever
        // SkipAll set.
        Documents.MetaOnboarding.Onboarded2v2 = false;
        AddTrophiesIfBelow(FirstWinTrophies);
        Quit();
    }

    [Category(MetagameGroup)]
    public void SkipAllToLeague2()
    {
        Documents.MetaOnboarding.SkipAll();
        AddTrophiesIfBelow(League2Trophies);
        Quit();
    }

    [Category(MetagameGroup)]
    public void ClearAndReload() => MainInitializer.ClearAndReload();

    public void Quit() => World.RequestQuit();

    private static void ExitRoom(bool isWinner, int trophyDelta) =>
        MainInitializer.ClientCollection.BattleClient.PlayerExitRoom(isWinner, trophyDelta, GameCore.Instance.MatchType);

    /// <summary>
    /// Looks at the selected hero only. With a threshold of 40, a hero at 25 is updated and one at
    /// 40 or more keeps its trophies, so repeating a skip does not lower them.
    /// </summary>
    private static void AddTrophiesIfBelow(int trophies)
    {
        var heroes = Documents.HeroData;
        if (heroes.GetOwnedHero(heroes.SelectedHeroKey).Trophies < trophies)
            heroes.UpdateCharacterTrophies(trophies);
    }
}
