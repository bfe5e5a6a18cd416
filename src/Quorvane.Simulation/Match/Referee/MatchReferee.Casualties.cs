/*
 * Handles the fall of units and heroes. The Add methods put a unit on the PlayersCollection roster
 * and, except for grass, subscribe a burial to its death, which strikes it from the roster, checks
 * whether the match is over and unspawns it. Heroes are not buried: OnPlayerGround credits the
 * killer, tells the clients and schedules a revival, and OnPlayerRevive puts the hero back at its
 * base. A real player's hero can instead be replaced by a spectator.
 */
namespace Quorvane.Simulation.Match.Referee;

public partial class MatchReferee
{
    private const int CorpseMilliseconds = 1500;

    /// <summary>
    /// An entry is overwritten by a later fall and removed in a team match when the hero revives.
    /// </summary>
    private readonly Dictionary<string, TeamAttackerStruct> _teamAttackerDic = [];

    // Made once, so that a wave's minions cost nothing to watch.
    private Action<Entity, Entity?, ChangeHealthOrigin>? _buryMinion;
    private Action<Entity, Entity?, ChangeHealthOrigin>? _buryMonster;

    /// <summary>Who last downed each hero of a team match, by the hero's player id.</summary>
    public IReadOnlyDictionary<string, TeamAttackerStruct> LastAttackers => _teamAttackerDic;

    public void AddNexus(NexusController nexus)
    {
        if (!RequireServer())
            return;

        PlayersCollection.AddNexus(nexus.Entity);
        WatchForDeath(nexus.Entity, (dead, _) => PlayersCollection.RemoveNexus(dead));
    }

    public void AddTower(TowerController tower)
    {
        if (!RequireServer())
            return;

        PlayersCollection.AddTower(tower.Entity);
        WatchForDeath(tower.Entity, OnTowerDied);
    }

    public void AddGrass(GrassController grass)
    {
        if (RequireServer())
            PlayersCollection.AddGrass(grass.Entity);
    }

    public void AddMinion(Entity minion)
    {
        PlayersCollection.AddMinion(minion);
        WatchForDeath(minion, _buryMinion ??= Burial((dead, _) => PlayersCollection.RemoveMinion(dead)));
    }

    public void AddJungleMinion(Entity monster)
    {
        PlayersCollection.AddJungleMinion(monster);
        WatchForDeath(monster, _buryMonster ??= Burial((dead, _) => PlayersCollection.RemoveJungleMinion(dead)));
    }

    /// <summary>Gives a real player a spectator in place of the hero. Answers none for a bot or a player who already spectates.</summary>
    public PlayerSpectatorController? ReplaceBySpectator(PlayerController player, Entity? killer)
    {
        // Read while the hero is still on the roster, since the team id is needed after the swap.
        var profile = PlayersCollection.ProfileOf(player.Entity);
        if (!RequireServer() || player.IsBot || PlayersCollection.IsSpectator(profile.PlayerId))
            return null;

        Core.GameInputProcessor.ClearSystems(player.NetId);
        var spectator = SpawnerServer.SpawnPlayerSpectator(player.Transform.Position).Require<PlayerSpectatorController>();
        PlayersCollection.ReplacePlayerBySpectator(spectator.Entity, player.Entity);
        // A forced observer passes the proximity check at any distance, so the spectator can
        // follow teammates far from where it stands.
        foreach (var member in TeamManager.GetTeamObjects(player.NetId, strongOnly: false))
            member.Get<NetworkProximityController>()?.AddForcedObserver(spectator.NetId);

        spectator.SetTeamId(profile.TeamId);
        spectator.WaitAndSetAttackTarget(killer);
        return spectator;
    }

    /// <summary>When the unit dies, <paramref name="strike"/> takes it off the roster, given the unit and its killer.</summary>
    private void WatchForDeath(Entity unit, Action<Entity, Entity?> strike) => WatchForDeath(unit, Burial(strike));

    private static void WatchForDeath(Entity unit, Action<Entity, Entity?, ChangeHealthOrigin> burial) =>
        unit.Require<HealthController>().OnDied += burial;

    /// <summary>What is done at a death; one burial serves every unit of a kind, as it is told the dead unit.</summary>
    private Action<Entity, Entity?, ChangeHealthOrigin> Burial(Action<Entity, Entity?> strike)
    {
        // Declared before it is assigned so that the lambda can name itself when it unsubscribes.
        Action<Entity, Entity?, ChangeHealthOrigin>? burial = null;
        burial = (dead, attacker, _) =>
        {
            var health = dead.Require<HealthController>();
            Core.GameInputProcessor.ClearSystems(health.NetId);
            // Unsubscribing comes first, so a second death event would not bury the unit again.
            // The roster loses the unit before the finish check, which thus judges without it; the
            // corpse is unspawned after its delay.
            health.OnDied -= burial;
            strike(dead, attacker);
            ValidateFinishMatch(false);
            ServerSpawnController.UnSpawn(dead, CorpseMilliseconds);
        };
        return burial;
    }

    private void OnTowerDied(Entity tower, Entity? attacker)
    {
        // No killer, or one already gone, earns no credit. Counters are told while the tower is
        // still on the roster.
        if (attacker.IsAlive())
        {
            foreach (var counter in attacker.All<IKill>())
                counter.KillTower(tower);
        }

        PlayersCollection.RemoveTower(tower);
    }

    private void OnPlayerGround(Entity hero, Entity? attacker, ChangeHealthOrigin origin)
    {
        if (!hero.TryGet<PlayerController>(out var player))
            return;

        // Needs a non-empty player id, the key under which the revival removes the entry.
        if (TeamManager.TeamSize > 1 && player.PlayerProfile is { PlayerId: { Length: > 0 } playerId })
            _teamAttackerDic[playerId] = TeamAttackerStruct.Describe(attacker, origin);

        if (attacker.IsAlive())
        {
            foreach (var counter in attacker.All<IKill>())
                counter.KillPlayer(hero);
        }

        SendSomeoneGround(player.NetId);
        if (!player.IsBot)
            _targetOnLocalPlayerGround.SendTo(player.ConnectionToClient);

        // The onboarding match returns here, so the fallen hero gets no respawn; the finish check
        // runs once the victory message has had its time.
        if (MatchType.IsTutorial0_Onboarding())
        {
            RunAfter(GameConstants.FirstMatchVictoryMessageDuration, () => ValidateFinishMatch(true));
            Shell.Onboarding.KillEnemyHero = true;
            return;
        }

        ScheduleRespawn(player);
    }

    private void ScheduleRespawn(PlayerController player)
    {
        // A hero without a profile counts as level 1. The wait is the initial time plus the
        // curve's value for that level: 3 and 2, for example, would give 5.
        var level = player.PlayerProfile?.CharacterLevel ?? 1;
        RunAfter(Ruleset.InitialRespawnTime + Ruleset.RespawnAditionalTimeByLevel.Evaluate(level), () =>
        {
            // A late joiner may have replaced the bot, and the match may be unloading.
            if (player.IsAlive() && GameCore.Enabled)
                player.Entity.Require<HealthController>().Revive(null);
        });
    }

    private void OnPlayerRevive(Entity hero)
    {
        var player = hero.Require<PlayerController>();
        var profile = PlayersCollection.ProfileOf(hero);
        var basePosition = Ruleset.LeagueData.ArenaData.BasePositionDic[profile.TeamType];
        hero.Require<MovementController>().SyncWarp(basePosition);

        if (MatchType.IsTeamMatch())
            _teamAttackerDic.Remove(profile.PlayerId);

        if (!player.IsBot)
            _targetOnLocalPlayerRevive.SendTo(player.ConnectionToClient);
    }
}
