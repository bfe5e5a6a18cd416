namespace Quorvane.Simulation.Bots;

/// <summary>Gives a hero the mind that suits the match, tuned from the ruleset's bot configuration.</summary>
public sealed class BotControllerFactory(BotConfigObject botConfig)
{
    public void InjectBotController(Entity bot)
    {
        // A hero that was handed back to its player lost its path follower along with its previous mind.
        if (!bot.TryGet<PathFindingController>(out _))
            bot.Add<PathFindingController>();

        var matchType = GameCore.Instance.MatchType;
        if (matchType.IsTutorial0_Onboarding())
            bot.Add<OnboardingGuardBotController>();
        else if (matchType.IsTutorial1_1v1())
            bot.Add<SecondOnboardingBotController>();
        else
            bot.Add<FoxBotController>();
    }

    public void InjectBotController(Entity bot, int playerTrophies)
    {
        InjectBotController(bot);
        SetBotProfileConfig(bot, playerTrophies);
    }

    public void InjectBotController(Entity bot, BotStrategy strategy)
    {
        InjectBotController(bot);
        SetBotProfileConfig(bot, strategy);
    }

    public void SetBotProfileConfig(Entity bot, int playerTrophies) =>
        Tune(bot, botConfig.GetProfilesByTrophies(playerTrophies, out var strategy), strategy);

    public void SetBotProfileConfig(Entity bot, BotStrategy strategy) => Tune(bot, botConfig.GetProfilesByStrategy(strategy), strategy);

    private static void Tune(Entity bot, BotProfileObject profiles, BotStrategy strategy) =>
        bot.Get<PlayerBotController>()?.Setup(profiles.GetBotProfile(PlayersCollection.ProfileOf(bot).CharacterKey), strategy);
}
