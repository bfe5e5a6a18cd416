/*
 * Checks that a client joining a running match is given the present state of the heroes and not
 * just what changes afterwards. The tests first hurt, hide or kill heroes on the server, then call
 * Join, which returns once the newcomer knows the foe. Heroes are carried across worlds by network
 * id, because each world has its own objects.
 */
namespace Quorvane.Simulation.Tests.Combat.Hosted;

public sealed class LateJoinTests
{
    [Theory, OnEitherHosting]
    public void ALateJoinerSeesWhoIsHurtHiddenAndGrounded(Hosting hosting)
    {
        using var bout = new Bout(hosting, "assassin", MatchType.Duo);
        var (hidden, grounded) = (bout.Me.NetId, bout.Foe.NetId);
        bout.Me.Hurt(321);
        // Bush and special ability are used together, so the newcomer must learn two separate
        // reasons for being hidden.
        bout.Me.MoveTo(Here.Referee.PlayersCollection.GrassInGame[0].Transform.Position);
        bout.Client.Do(() => Here.Input.SpecialInputDown(null));
        bout.Match.Run(1.5);
        bout.Foe.Hurt(short.MaxValue);

        var late = Join(bout);
        bout.Match.Run(0.3);

        Assert.Equal(bout.Me.Health.MaxHealth, late.Get(() => Fighter.Of(hidden).Health.MaxHealth));
        Assert.Equal(321, late.Get(() => Fighter.Of(hidden).HealthLost));
        Assert.Equal("invisible", bout.Look(bout.Me, bout.Foe));
        Assert.True(late.Get(() => Fighter.Of(hidden).Visibility.HasType(VisibilityType.Grass)));
        Assert.True(late.Get(() => Fighter.Of(hidden).Visibility.HasType(VisibilityType.InvisibilitySpecial)));
        Assert.True(late.Get(() => Fighter.Of(grounded).Health.IsReallyDead()));
        Assert.False(late.Get(() => Fighter.Of(grounded).Entity.Require<CircleCollider>().Enabled));
    }

    [Fact]
    public void AHeroRevivedJustAfterAJoinDoesNotStayGroundedThere()
    {
        using var bout = new Bout(Hosting.Dedicated, "assassin", MatchType.Duo);
        var revived = bout.Foe.NetId;
        bout.Foe.Hurt(short.MaxValue);
        var late = Join(bout);

        // The revival follows the join at once, so the newcomer gets the grounded state and its
        // end close together.
        bout.Foe.Health.Revive(null);
        bout.Match.Run(0.5);

        Assert.False(late.Get(() => Fighter.Of(revived).Health.IsDead()));
    }

    private static WorldHandle Join(Bout bout)
    {
        var foe = bout.Foe.NetId;
        var late = bout.Match.Join(2);
        // Fighter.Of needs the object to exist in the newcomer's world, so queries must wait for
        // the spawn.
        bout.Match.RunUntil(() => late.Get(() => GameNetworkHelper.GetObjectFromNetIdValue(foe) is not null));
        return late;
    }
}
