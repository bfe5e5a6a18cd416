namespace Quorvane.Simulation.Tests.Combat.Hosted;

public sealed class LateJoinTests : IDisposable
{
    private readonly Bout _bout = new(Hosting.Dedicated, "assassin", MatchType.Duo);

    public void Dispose() => _bout.Dispose();

    [Fact]
    public void ALateJoinerSeesWhoIsHurtHiddenAndGrounded()
    {
        var (hidden, grounded) = (_bout.Me.NetId, _bout.Foe.NetId);
        _bout.Me.Hurt(321);
        _bout.Me.MoveTo(Here.Referee.PlayersCollection.GrassInGame[0].Transform.Position);
        _bout.Client.Do(() => Here.Input.SpecialInputDown(null));
        _bout.Match.Run(1.5);
        _bout.Foe.Hurt(short.MaxValue);

        var late = Join();
        _bout.Match.Run(0.3);

        Assert.Equal(_bout.Me.Health.MaxHealth, late.Get(() => Fighter.Of(hidden).Health.MaxHealth));
        Assert.Equal(321, late.Get(() => Fighter.Of(hidden).HealthLost));
        Assert.Equal("invisible", _bout.Look(_bout.Me, _bout.Foe));
        Assert.True(late.Get(() => Fighter.Of(hidden).Visibility.HasType(VisibilityType.Grass)));
        Assert.True(late.Get(() => Fighter.Of(hidden).Visibility.HasType(VisibilityType.InvisibilitySpecial)));
        Assert.True(late.Get(() => Fighter.Of(grounded).Health.IsReallyDead()));
        Assert.False(late.Get(() => Fighter.Of(grounded).Entity.Require<CircleCollider>().Enabled));
    }

    [Fact]
    public void AHeroRevivedJustAfterAJoinDoesNotStayGroundedThere()
    {
        var revived = _bout.Foe.NetId;
        _bout.Foe.Hurt(short.MaxValue);
        var late = Join();

        _bout.Foe.Health.Revive(null);
        _bout.Match.Run(0.5);

        Assert.False(late.Get(() => Fighter.Of(revived).Health.IsDead()));
    }

    private WorldHandle Join()
    {
        var foe = _bout.Foe.NetId;
        var late = _bout.Match.Join(2);
        _bout.Match.RunUntil(() => late.Get(() => GameNetworkHelper.GetObjectFromNetIdValue(foe) is not null));
        return late;
    }
}
