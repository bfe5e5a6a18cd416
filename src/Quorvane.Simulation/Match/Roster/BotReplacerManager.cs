/*
 * Checks each hero of the players' pool once a second and gives it a bot brain when its connection
 * has been missing or not ready for long enough. Step drives Check, which keeps a deadline per
 * absent hero in _scheduledPlayers, injects the brain when that passes, and calls HandBack once
 * the player is ready again.
 */
namespace Quorvane.Simulation.Match.Roster;

/// <summary>Lends a bot brain to the hero of a player who has been gone for a while, until that player is back.</summary>
public sealed class BotReplacerManager(MatchReferee matchReferee, BotConfigObject botConfig)
{
    public const float TimeToWaitInSeconds = 5;

    private readonly Dictionary<Entity, int> _scheduledPlayers = [];
    private readonly BotControllerFactory _botControllerFactory = new(botConfig);

    public void Step(int tick)
    {
        if (tick % GameConstants.TicksPerSecond != 0)
            return;

        foreach (var hero in matchReferee.PlayersPoolManager.GetPlayers())
            Check(hero, tick);
    }

    private static void HandBack(Entity hero)
    {
        foreach (var brain in hero.All<PlayerBotController>())
            brain.Destroy();

        foreach (var pathFollower in hero.All<PathFindingController>())
            pathFollower.Destroy();
    }

    private void Check(Entity hero, int tick)
    {
        var isConnected = hero.Require<NetworkIdentity>().ConnectionToClient is { IsReady: true };
        var isBotDriven = hero.Get<PlayerBotController>().IsAlive();
        if (isConnected || isBotDriven)
        {
            // Forgetting the deadline here makes a later absence wait its full time again.
            _scheduledPlayers.Remove(hero);
            if (isConnected && isBotDriven)
                HandBack(hero);

            return;
        }

        // TryAdd keeps the first deadline: a hero first missed at second 12 gets its brain at
        // second 17, however many checks come between.
        _scheduledPlayers.TryAdd(hero, tick + GameCore.ToTicksFromSeconds(TimeToWaitInSeconds));
        if (tick < _scheduledPlayers[hero])
            return;

        _botControllerFactory.InjectBotController(hero, PlayersCollection.ProfileOf(hero).Score);
        _scheduledPlayers.Remove(hero);
    }
}
