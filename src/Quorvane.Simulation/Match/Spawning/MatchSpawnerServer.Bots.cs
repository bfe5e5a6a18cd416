/*
 * Builds bots for the match. SpawnBot derives trophies, hero and level from the player's values
 * with some random spread, has the factory create the hero, gives it a bot controller and then
 * spawns it. The tutorial types, read through the referee holder, replace the random choices of
 * name, hero and position.
 */
namespace Quorvane.Simulation.Match.Spawning;

public sealed partial class MatchSpawnerServer
{
    private const float BotSpawnRadius = 1.5f;
    private const int BotIdRange = 1_000_000_000;

    private static readonly Vector3 TutorialDuoBotOffset = new(-4.5f, 0, -1);

    private MatchType MatchType => _matchRefereeHolder.MatchType;

    /// <summary>A bot's head start, which it receives as experience.</summary>
    public int GetBotLevel(int charTrophies) => MatchType.IsTutorialMatch()
        ? 0
        : Math.Clamp((int)(_random.NextDouble() * 3 - 1) + charTrophies / GameConstants.TrophiesPerBotLevel, 0, GameConstants.BotMaxLevel);

    /// <summary>Spawns a bot about as strong as a player with these trophies and this hero level.</summary>
    public Entity SpawnBot(int playerTrophies, int charTrophies, int heroMetaLevel, TeamType teamType)
    {
        // The cast truncates, so the offset is a whole number from -20 to 49. The same offset
        // shifts both scores.
        var offset = (int)(_random.NextDouble() * 70 - 20);
        // Adding as long keeps a huge trophy count from overflowing. A player with 5 trophies and
        // an offset of -20 gives 0.
        var score = (int)Math.Clamp((long)playerTrophies + offset, 0, int.MaxValue);
        // The cap applies before the offset, so the result can exceed it by up to 49.
        var charScore = (int)Math.Max(0, (long)Math.Min(charTrophies, GameConstants.TrophiesBotMaxValue) + offset);
        var nextHero = _gameConfig.CharactersConfig.GetRandomCharacter().Key;
        var playerId = "BotId_" + (int)(_random.NextDouble() * BotIdRange);
        var name = RandomNameUtil.GetRandomName() ?? "";

        var isTrainer = MatchType.IsTutorial0_Onboarding() || MatchType.IsTutorial1_1v1();
        if (isTrainer)
            name = Shell.Texts.GetLocalizedString("trainer");

        var (heroKey, metaLevel) = isTrainer ? (TrainerHero(), heroMetaLevel) : HeroForScore(score, nextHero, heroMetaLevel);
        // GetBotLevel adds 0 about two times in three and 1 otherwise to the trophies' whole
        // levels, because its cast turns draws between -1 and 1 into 0.
        var profile = new PlayerProfile(name, playerId, heroKey, metaLevel, teamType, score, charScore, GetBotLevel(charScore));

        var bot = _gameObjectFactory.CreateHero(profile, BotPosition(teamType), isBot: true);
        new BotControllerFactory(Ruleset.BotsConfigObject).InjectBotController(bot, score);
        ServerSpawnController.SpawnObject(bot);
        return bot;
    }

    private string TrainerHero()
    {
        var key = MatchType.IsTutorial0_Onboarding() ? "shaman" : "tank";
        // The trainer never plays the player's own hero: a player who selected shaman meets an adc
        // in the onboarding match.
        return key == Shell.Player.SelectedHeroKey ? "adc" : key;
    }

    // New players meet the heroes one at a time.
    private (string Key, int MetaLevel) HeroForScore(int score, string nextHero, int heroMetaLevel) => score switch
    {
        >= 6 and < 75 => ("adc", 1),
        >= 75 and < 110 => ("assassin", 0),
        >= 110 and < 145 => ("tank", 0),
        >= 145 and < 180 => ("shaman", 1),
        _ => (nextHero, heroMetaLevel + DrawMetaLevelDelta()),
    };

    /// <summary>
    /// The arms are tried in order, so the chances are 20% for -2, 30% for -1, 10% each for +1 and
    /// +2, and 30% for no change.
    /// </summary>
    private int DrawMetaLevelDelta() => (float)_random.NextDouble() switch
    {
        < 0.2f => -2,
        < 0.5f => -1,
        < 0.6f => 1,
        < 0.7f => 2,
        _ => 0,
    };

    private Vector3 BotPosition(TeamType team)
    {
        var nearBase = PhysicsHelper.GetRandomPointInPlane(Arena.BasePositionDic[team], BotSpawnRadius, _random, 0);
        // The height is forced to zero, whatever the base position holds.
        return MatchType.IsTutorial2_2v2() ? Arena.NexusPositionDic[team] + TutorialDuoBotOffset : new Vector3(nearBase.X, 0, nearBase.Z);
    }
}
