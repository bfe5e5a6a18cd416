namespace Quorvane.Simulation.Tests.Movement;

/// <summary>What the server does to a hero must end the same on every hosting, and on every client.</summary>
public sealed class ImpairmentTests
{
    private static MovementController Movement => Proving.Hero.Require<MovementController>();

    public static TheoryData<Hosting, int> Links => new() { { Hosting.Host, 0 }, { Hosting.Dedicated, 0 }, { Hosting.Dedicated, 75 } };

    [Theory]
    [MemberData(nameof(Links))]
    public void AnAttackKnocksBackOnceHoweverOftenItHits(Hosting hosting, int delay)
    {
        using var match = Proving.Match(hosting, link: new LinkConditions(delay, 0, 0));
        Hit(knockback: 60, stunMs: 0);
        Hit(knockback: 60, stunMs: 0);
        match.Run(1);

        AssertAt(Proving.Start + Vector3.Right, match);
    }

    [Theory]
    [MemberData(nameof(Links))]
    public void AStunRootsAWalkingHeroUntilItEnds(Hosting hosting, int delay)
    {
        using var match = Proving.Match(hosting, link: new LinkConditions(delay, 0, 0));
        match.Hold(Vector2.Down, 20);
        Hit(knockback: 0, stunMs: 2000);
        var stunnedAt = match.Server.HeroPosition();
        match.Hold(Vector2.Down, 30);
        match.ReleaseAndSettle();
        AssertAt(stunnedAt, match);

        match.Run(0.7);
        match.Hold(Vector2.Up, 15);
        match.ReleaseAndSettle();
        Assert.Equal(1.05f, Vector3.Distance(stunnedAt, match.AgreedPosition()), 0.01f);
    }

    [Theory]
    [MemberData(nameof(Links))]
    public void OverlappingSlowsDoNotStackAndGiveBackWhatTheyTook(Hosting hosting, int delay)
    {
        using var match = Proving.Match(hosting, link: new LinkConditions(delay, 0, 0));
        var slow = Proving.Hero.Require<SlowMovementApplier>();
        slow.ScheduleSlow(0.5f, 200);
        match.Run(0.5);
        slow.ScheduleSlow(0.2f, 40);
        match.Hold(Vector2.Down, 60);
        match.ReleaseAndSettle();
        Assert.Equal(2.1f, Vector3.Distance(Proving.Start, match.AgreedPosition()), 0.01f);

        match.Run(0.5);
        Assert.Equal(4.2f, Movement.Speed, 0.002f);
        Assert.Equal(Movement.Speed, match.Client.Get(() => Movement.Speed));
        Assert.False(match.Client.Get(() => Proving.Hero.Require<SlowMovementApplier>().IsWithSlow));
    }

    [Theory]
    [MemberData(nameof(Links))]
    public void AWarpHoldsEvenWhileTheHeroWalks(Hosting hosting, int delay)
    {
        using var match = Proving.Match(hosting, link: new LinkConditions(delay, 0, 0));
        match.Hold(Vector2.Down, 30);
        var target = new Vector3(2, 0, 3);
        Movement.SyncWarp(target);
        match.Hold(Vector2.Down, 3);
        match.ReleaseAndSettle();

        // Only the steps that were still on their way are walked from the new place.
        Assert.InRange(Vector3.Distance(target, match.AgreedPosition()), 0, 0.9f);
    }

    [Theory]
    [InlineData(0, 1f)]
    [InlineData(2, 1f)]
    [InlineData(3, 2f)]
    [InlineData(6, 2.25f)]
    public void ALateForceIsSpreadOverTheFollowingTicks(int ticksLate, float distance)
    {
        using var match = Proving.Match(Hosting.Host);
        Movement.AddUniqueForce(Vector2.Zero, Here.Tick, Here.Tick, ignoreLock: false);
        Movement.AddForce(Vector3.Right * 60, Here.Tick - ticksLate, MovementForceType.Dash);
        match.Run(0.5);

        AssertAt(Proving.Start + Vector3.Right * distance, match);
    }

    [Fact]
    public void ARevivedHeroStandsAtItsBaseOnEveryClient()
    {
        using var match = Proving.Match(Hosting.Dedicated, link: new LinkConditions(75, 0, 0));
        var health = Proving.Hero.Require<HealthController>();
        health.TakeDamage(short.MaxValue, null, ChangeHealthOrigin.Unknown);
        match.RunUntil(() => !health.IsDead());
        match.Run(1);

        var team = Proving.Hero.Require<PlayerController>().TeamType;
        AssertAt(GameCore.Instance.CurrentRuleset.LeagueData.ArenaData.BasePositionDic[team], match);
    }

    [Fact]
    public void WaterAndASlowingShotChangeTheSpeedOnTheClientToo()
    {
        using var match = Proving.Match(Hosting.Dedicated);
        var movement = Proving.Hero.Require<MovementController>();
        float SpeedSoon()
        {
            match.Run(0.25);
            return match.Client.Get(() => Proving.Hero.Require<MovementController>().Speed);
        }

        movement.StartSwimming();
        Assert.Equal(2, SpeedSoon(), 0.002f);
        movement.StopSwimming();
        Assert.Equal(movement.RawSpeed, SpeedSoon(), 0.002f);

        Proving.Rival.Add<SlowMovementObserver>().ServerOnHit(Proving.Rival, Proving.Hero, 0);
        Assert.Equal(0.7f * movement.RawSpeed, SpeedSoon(), 0.002f);
        match.Run(0.5);
        Assert.Equal(movement.RawSpeed, SpeedSoon(), 0.002f);
    }

    [Fact]
    public void ASpeedTooHighForTheWireBecomesTheHighestThatFits()
    {
        using var match = Proving.Match(Hosting.Host);
        Movement.IncreaseSpeed(40);
        Movement.ResetSpeed(0);

        Assert.Equal(32.767f, Movement.Speed);
    }

    private static void Hit(float knockback, int stunMs) =>
        new HitData { HitId = 9000, Direction = Vector3.Right, KnockBackForce = knockback, StunDurationMs = stunMs }
            .DeliverTo(Proving.Hero);

    private static void AssertAt(Vector3 expected, NetworkedMatch match) =>
        Assert.InRange(Vector3.Distance(expected, match.AgreedPosition()), 0, 0.01f);
}
