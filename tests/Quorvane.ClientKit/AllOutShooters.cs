namespace Quorvane.ClientKit;

/// <summary>
/// A local duo with the most shots in the air a match can have: four heroes of one kind, each at the top level with every
/// extra shot and its other picks on attack speed.
/// </summary>
public static class AllOutShooters
{
    // A player this low in the ladder meets bots of the starter hero, the one the player has.
    private const int StarterHeroTrophies = 30;

    private static readonly StoreSkillTrait[] ExtraShots = [StoreSkillTrait.DoubleShot, StoreSkillTrait.SpreadShot, StoreSkillTrait.Piercing];

    public static TestGame Start(int seed)
    {
        var game = TestGame.Veteran(new GameOptions
        {
            Seed = seed,
            Prepare = documents => documents.HeroData.UpdateCharacterTrophies(StarterHeroTrophies - documents.HeroData.PlayerTrophies),
        });
        game.StartLocalMatch(HudMatch.Duo);
        return game;
    }

    /// <summary>For <see cref="MatchPlayer.Watching"/>: levels every hero up once the match runs.</summary>
    public static Action LevelUpOnceRunning()
    {
        var levelled = false;
        return () =>
        {
            if (levelled || !GameCore.IsMatchRunning)
                return;

            levelled = true;
            foreach (var hero in World.FindAll<PlayerController>().ToList())
                LevelUp(hero);
        };
    }

    private static void LevelUp(PlayerController hero)
    {
        hero.EarnXp(GameCore.Config.ExperienceData.PlayerXpToLevelUp.Sum());
        var store = hero.Entity.Require<StoreSkillController>();
        foreach (var perk in ExtraShots)
            store.EarnSkillTrait(perk);

        while (store.LevelsToUpgrade > 0)
            store.EarnSkillTrait(StoreSkillTrait.MultiplyAttackInterval);
    }
}
