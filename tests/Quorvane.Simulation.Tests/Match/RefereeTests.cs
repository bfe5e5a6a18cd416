/*
 * Checks what the match referee and the spawn code do when something falls, ends, unloads or moves
 * out of range. Tests set up a TestMatch as a host or a dedicated duel, bring about an event such
 * as Kill, Defeat or UnSpawn, and advance the world to just before and after the moment something
 * is due. A host runs server and client in one process, so several tests guard against work being
 * done twice.
 */
namespace Quorvane.Simulation.Tests.Match;

public sealed class RefereeTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFallCountsOnceAndTheHeroReturnsAtItsBase(bool isHost)
    {
        using var match = isHost ? TestMatch.Host() : TestMatch.Duel("adc", "tank");
        match.StopBots();
        var (hero, enemy) = (match.Hero, match.HeroOf(TeamType.Team2));
        var health = hero.Require<HealthController>();
        var revivals = 0;
        health.OnRevive += _ => revivals++;
        var home = hero.Transform.Position;
        // Moved away from its base, so that standing at home afterwards proves the return.
        TestMatch.Place(hero, Vector3.Zero);

        TestMatch.Kill(hero, enemy);
        // Revival comes between four and six seconds after the fall.
        match.World.Run(4);
        Assert.True(health.IsDead());
        Assert.DoesNotContain(hero, match.Roster.GetTowerTargetsForTeam(TeamType.Team1)!);
        match.World.Run(2);

        Assert.Equal(1, enemy.Require<PlayerStatsController>().Kills);
        Assert.Equal(1, revivals);
        Assert.True(health.IsFullHp);
        Assert.Equal(home, hero.Transform.Position);
        // Passes only with exactly one entry for the hero, so being added twice on revival would
        // fail.
        Assert.Single(match.Roster.GetTowerTargetsForTeam(TeamType.Team1)!, hero);
    }

    [Fact]
    public void ATowerFallsWithOrWithoutAKiller()
    {
        using var match = TestMatch.Duel("adc", "tank");
        var towers = match.TowersOf(TeamType.Team2);

        TestMatch.Kill(towers[0]);
        TestMatch.Kill(towers[1], match.Hero);
        // A killed tower's entity still exists after 1.4 s and is gone by 1.6 s, whether or not
        // someone gets the kill.
        match.World.Run(1.4f);
        Assert.True(towers[0].IsAlive());
        match.World.Run(0.2f);

        Assert.DoesNotContain(towers, tower => tower.IsAlive());
        Assert.Empty(match.TowersOf(TeamType.Team2));
        Assert.Equal(1, match.Hero.Require<PlayerStatsController>().KillsTowers);
        Assert.Equal(MatchState.Running, match.Referee.State);
    }

    [Fact]
    public void AFallenNexusEndsTheMatchAndAHostHearsBothSidesOfIt()
    {
        using var match = TestMatch.Host(mode: MatchType.Duo);
        var log = new RefereeLog();
        match.Referee.AddObserver(log);
        match.Referee.OnEndMatch += () => log.Add("end");
        TestMatch.Kill(match.Hero);

        match.Defeat(TeamType.Team1);
        // The finish phase lasts 120 ticks, so it is checked one tick before its end.
        match.Ticks(119);
        Assert.Equal(MatchState.Finish, match.Referee.State);
        match.Ticks(1);

        // The host's observer hears each state change as client first, then as server. The
        // shutdown notice also comes twice, with OnEndMatch in between.
        Assert.Equal(
            ["Finish client", "Finish server", "place 5", "2 winners", "Shutdown client", "shutdown", "end", "Shutdown server", "shutdown"],
            log);
    }

    [Fact]
    public void AHostUnloadsItsMatchAndCanHostAnother()
    {
        using var match = TestMatch.Host();
        match.World.Run(20);
        var first = match.Referee;

        match.Unload!();
        match.World.Run(5);
        Assert.False(first.IsAlive());
        Assert.Empty(World.FindAll<NetworkIdentity>());

        match.StartHosting();
        match.World.Run(20);
        // The holder must point at the new match's hero, not at one from the unloaded match.
        Assert.Same(match.Hero, match.Holders.MainPlayerHolder.Behaviour!.Entity);
    }

    [Fact]
    public void AHostPoolsAnEntityOnceHoweverOftenItIsUnspawned()
    {
        using var match = TestMatch.Host();
        match.StopBots();
        var factory = GameCore.Instance.GameObjectFactory;
        var drop = factory.CreateExperienceDropController(Vector3.Zero);
        drop.Enabled = false;
        ServerSpawnController.SpawnObject(drop.Entity);

        ServerSpawnController.UnSpawn(drop.Entity);
        ServerSpawnController.UnSpawn(drop.Entity);
        ServerSpawnController.UnSpawn(drop.Entity, 200);
        match.World.Run(4.5f);

        // Had the pool taken the drop more than once, the second call would hand out the same
        // object again.
        Assert.Same(drop, factory.CreateExperienceDropController(Vector3.Zero));
        Assert.NotSame(drop, factory.CreateExperienceDropController(Vector3.Zero));
    }

    [Fact]
    public void AHeroStartsObservingNearByAndStopsOnlyFarAway()
    {
        using var match = TestMatch.Duel("adc", "tank");
        var connection = match.Hero.Require<NetworkIdentity>().ConnectionToClient!;
        var beacon = new Entity("Beacon");
        var identity = beacon.Add<NetworkIdentity>();
        beacon.Add<NetworkProximityController>();
        beacon.Transform.Position = match.Hero.Transform.Position + new Vector3(50, 0, 0);
        NetworkServer.Spawn(beacon, Guid.NewGuid());

        // Observing starts somewhere between 15 and 9.9 and ends at 30, so 15 gives false when
        // coming from outside, while 29.9 gives true after coming near. Select is lazy: the beacon
        // moves only while ToArray runs, once through the distances in order.
        var observed = new[] { 15, 9.9f, 29.9f, 30, 15 }.Select(distance =>
        {
            beacon.Transform.Position = match.Hero.Transform.Position + new Vector3(distance, 0, 0);
            match.World.Run(1.2f);
            return identity.IsObservedBy(connection);
        });

        Assert.Equal([false, true, true, false, false], observed.ToArray());
    }

    /// <summary>
    /// Being a list itself, the log takes the observer's calls and OnEndMatch in one sequence and
    /// can be compared directly.
    /// </summary>
    private sealed class RefereeLog : List<string>, IMatchRefereeObserver
    {
        public void OnMatchStateChange(MatchState oldState, MatchState newState, bool isServer) =>
            Add($"{newState} {(isServer ? "server" : "client")}");

        public void OnMatchEnded(MatchEndedStruct matchEndedData, bool isServer) => Add($"place {matchEndedData.RankPosition}");

        public void OnMatchFinished(MatchFinishedStruct matchFinishedData) => Add($"{matchFinishedData.Winners!.Length} winners");

        public void OnServerShutdown() => Add("shutdown");
    }
}
