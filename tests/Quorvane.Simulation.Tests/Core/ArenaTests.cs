/*
 * Runs real matches to check two things about the arena: that trigger zones keep up with a hero's
 * death and revival, and that the scenery is turned to suit the main player's team. The first test
 * records enter and exit events for one hero, the second calls the arena's setup directly with a
 * chosen team.
 */
namespace Quorvane.Simulation.Tests.Core;

public sealed class ArenaTests
{
    [Fact]
    public void AGroundedHeroLeavesATriggerAndReentersWhenRevivedOnTheSpot()
    {
        using var match = TestMatch.Duel("adc", "tank");
        var hero = match.HeroOf(TeamType.Team1);
        var volume = hero.Require<CollisionVolume>();
        var zone = new Entity("zone");
        zone.Transform.Position = hero.Transform.Position;
        zone.Add<SphereVolume>().IsTrigger = true;
        var trigger = zone.Add<CollisionTriggerController>();
        // The zone also holds the ground it stands on.
        var heroEvents = new List<string>();
        trigger.OnCollisionTriggerEnter += entity => heroEvents.AddRange(entity == hero ? ["enter"] : []);
        trigger.OnCollisionTriggerExit += entity => heroEvents.AddRange(entity == hero ? ["exit"] : []);
        match.Ticks(2);
        Assert.True(trigger.IsColliding(volume));

        TestMatch.Kill(hero);
        Assert.False(trigger.IsColliding(volume));

        // These ticks pass while the hero is dead, so the entry's tick checked below can only come
        // from the revival and not from the first contact.
        match.Ticks(2);
        hero.Require<HealthController>().Revive(null);
        // No tick runs between the revival and this line, so the zone has to take the hero back
        // within the Revive call itself.
        var reentry = Assert.Single(trigger.GetAllInsideColliders(GameplayHelper.PlayerMask));
        Assert.Equal((trigger.Tick, volume), (reentry.Tick, reentry.CollisionCollider));
        Assert.Equal(["enter", "exit", "enter"], heroEvents);
    }

    [Theory]
    [InlineData(TeamType.Team1, 0)]
    [InlineData(TeamType.Team2, 180)]
    public void TheSceneryTurnsForTheSecondTeamWhileTheBasesStayPut(TeamType team, float yaw)
    {
        using var match = TestMatch.Host();
        var holder = match.Holders.MainPlayerHolder;
        // Behaviour is dereferenced below, so the holder must have started first.
        match.World.RunUntil(() => holder.IsStarted);
        var arena = World.Find<ArenaController>()!;

        holder.Behaviour!.UpdateTeamType(team);
        arena.SetupMainPlayerHolder(holder);

        var bases = GameCore.Instance.CurrentRuleset.LeagueData.ArenaData.BasePositionDic;
        Assert.Equal(yaw, arena.Entity.FindChild("Scenery")!.Transform.EulerAngles.Y, 0.01f);
        Assert.Equal(bases[TeamType.Team2], arena.Entity.FindChild("Base2")!.Transform.Position);
    }
}
