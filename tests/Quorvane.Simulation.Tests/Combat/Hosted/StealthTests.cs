/*
 * Checks when a hero is hidden, from whom, and when it shows again. Bout.Look does most of the
 * work: it reads one hero's look to another on the server and asserts that every client agrees,
 * without letting time pass. Heroes are moved into or out of a bush, and the match is run before
 * looking so that visibility can settle. Bushes and the special ability hide a hero independently,
 * so the tests also cover their overlap.
 */
namespace Quorvane.Simulation.Tests.Combat.Hosted;

public sealed class StealthTests
{
    /// <summary>
    /// Looked up on each use, because the bush belongs to the match now running and does not exist
    /// until a Bout has been built.
    /// </summary>
    private static Vector3 Bush => Here.Referee.PlayersCollection.GrassInGame[0].Transform.Position;

    [Theory, OnEitherHosting]
    public void ABushHidesAHeroFromEnemiesAndTowersButNotFromTeammatesOrWhileItIsHurt(Hosting hosting)
    {
        using var bout = new Bout(hosting, mode: MatchType.Duo);
        var (me, foe) = (bout.Me, bout.Foe);
        var mate = new Fighter(Here.All<PlayerController>().First(hero => hero != me.Player && hero.TeamId == me.Player.TeamId).Entity);
        var tower = Here.All<TowerController>().First(candidate => candidate.TeamId != me.Player.TeamId).Entity.Require<TowerTargeter>();
        tower.Setup(foe.Player.TeamType, 100f, 100f);
        // Shows that the tower accepts the hero in the open, so its later refusal is due to the
        // bush. Range is left out of both checks.
        Assert.True(tower.IsValidTarget(me.Entity, useTargetRange: false));

        me.MoveTo(Bush);
        bout.Match.Run(1);
        Assert.Equal(("invisible", "partiallyVisible"), (bout.Look(me, foe), bout.Look(me, mate)));
        Assert.False(tower.IsValidTarget(me.Entity, useTargetRange: false));

        // One point is enough to reveal the hero. It is still visible after 0.8 seconds and hidden
        // again after 1.2.
        me.Hurt(1);
        bout.Match.Run(0.8);
        Assert.Equal("visible", bout.Look(me, foe));

        bout.Match.Run(0.4);
        Assert.Equal("invisible", bout.Look(me, foe));
    }

    [Theory, OnEitherHosting]
    public void BushAndInvisibilityOverlapAndLeaveNothingBehind(Hosting hosting)
    {
        using var bout = new Bout(hosting, "assassin");
        var (me, foe) = (bout.Me, bout.Foe);
        me.MoveTo(Bush);
        // Uses the special inside the bush, so both reasons for hiding hold at once.
        bout.Client.Do(() => Here.Input.SpecialInputDown(null));
        bout.Match.Run(1.5);

        me.MoveTo(0f, -1.5f);
        bout.Match.Run(1);
        // Leaving the bush must remove just that reason, as the special still hides the hero.
        Assert.Equal("invisible", bout.Look(me, foe));
        Assert.Equal(0u, foe.Attack.CurrentTargetNetId);

        me.MoveTo(Bush);
        // Now the special ends first, and the bush alone must keep the hero hidden.
        bout.Match.RunUntil(() => !me.Entity.Require<InvisibilityController>().IsInvisible);
        bout.Match.Run(0.5);
        Assert.Equal("invisible", bout.Look(me, foe));

        me.MoveTo(0f, -1.5f);
        bout.Match.Run(1);
        Assert.Equal("visible", bout.Look(me, foe));
        // One start and one stop reach the client: going in and out of the bush neither repeats
        // nor ends the special's effect.
        Assert.Equal(["Invisibility", "StopInvisibility"], bout.OnClient(me, hero => hero.Log.Events));
    }

    [Theory, OnEitherHosting]
    public void ShootingFromABushGivesTheHeroAway(Hosting hosting)
    {
        using var bout = new Bout(hosting);
        bout.Me.MoveTo(Bush);
        // Puts the foe 3.2 units from the bush on the side of the centre, near enough to be shot
        // at from inside.
        bout.Foe.MoveTo(Vector3.MoveTowards(Bush, Vector3.Zero, 3.2f));
        bout.Match.Run(1);
        Assert.Equal("invisible", bout.Look(bout.Me, bout.Foe));

        bout.Shoot();
        // Shoot itself waits half a second, so the hero is still visible about 2.5 seconds after
        // firing and hidden again a second later.
        bout.Match.Run(2);
        Assert.Equal("visible", bout.Look(bout.Me, bout.Foe));

        bout.Match.Run(1);
        Assert.Equal("invisible", bout.Look(bout.Me, bout.Foe));
    }
}
