/*
 * Sets up and steers local matches for HUD tests. Calm starts a match and stills its bots and
 * waves; the other members then find the hero, an enemy or a team's structures in the running
 * match and deal damage through HealthController. They read global match state, so they need a
 * match that is already running.
 */
namespace Quorvane.ClientKit;

/// <summary>Puts a local match into the situations that its HUD has to show.</summary>
public static class HudMatch
{
    public const MatchType Solo = MatchType.Client | MatchType.Local;
    public const MatchType Duo = Solo | MatchType.Duo | MatchType.Arena2;

    private const int LethalDamage = 30000;

    public static Entity Hero => MatchPlayer.Hero!.Entity;

    /// <summary>
    /// Throws if no bot of the second team is in the match.
    /// </summary>
    public static Entity Enemy =>
        GameCore.Referee!.PlayersCollection.BotsInGame.First(bot => PlayersCollection.TeamOf(bot) == TeamType.Team2);

    /// <summary>A veteran's running match in which neither bots nor waves do anything.</summary>
    public static TestGame Calm(MatchType matchType = Solo, GameOptions? options = null)
    {
        var game = TestGame.Veteran(options);
        game.StartLocalMatch(matchType);
        // The actors are looked up just once below, so the match has to be running first.
        game.World.RunUntil(() => GameCore.IsMatchRunning && TestGame.IsInMatch);
        foreach (var actor in World.FindAll<PlayerBotController>().Concat<Component>(World.FindAll<WaveController>()))
            actor.Enabled = false;
        game.World.Run(0.5);
        return game;
    }

    public static List<Entity> Structures<T>(TeamType team)
        where T : StructureController =>
        [.. World.FindAll<T>().Where(structure => structure.TeamType == team).Select(structure => structure.Entity)];

    public static void Strike(Entity victim, Entity? attacker = null, int damage = LethalDamage) =>
        victim.Require<HealthController>().TakeDamage(damage, attacker, ChangeHealthOrigin.Unknown);

    public static void DestroyStructures(TeamType team, TestWorld world)
    {
        // The towers are struck first and get 0.2 seconds to fall before the nexus is hit. A team
        // without a nexus makes the index throw.
        Structures<TowerController>(team).ForEach(tower => Strike(tower));
        world.Run(0.2);
        Strike(Structures<NexusController>(team)[0]);
    }
}
