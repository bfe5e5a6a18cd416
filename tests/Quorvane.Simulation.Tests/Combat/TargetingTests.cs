/*
 * Checks how heroes and minions choose a target, how long they hold on to it, and how attack speed
 * becomes a cooldown. Each test creates its own Skirmish, in which everyone holds fire, so attacks
 * and locks begin only when the test starts them. Lock times are checked on both sides of their
 * last tick.
 */
namespace Quorvane.Simulation.Tests.Combat;

public sealed class TargetingTests
{
    /// <summary>
    /// The weaker hero is about 3.23 units away and Red 3, so picking by distance would choose Red.
    /// Red then loses far more health, yet the target holds until it dies.
    /// </summary>
    [Fact]
    public void AHeroShootsTheWeakestHeroInRangeAndThenSticksToIt()
    {
        using var fight = new Skirmish("adc", "adc", "adc", "adc");
        var weaker = fight.Heroes[3];
        weaker.MoveTo(1.2f, 1.5f);
        weaker.Hurt(100);
        fight.Ticks(10);
        fight.Blue.Attack.ToggleAttack(true);
        fight.Until(() => fight.Blue.Attack.IsAttacking);

        fight.Red.Hurt(900);
        fight.Ticks(10);
        Assert.Equal(weaker.NetId, fight.Blue.Attack.CurrentTargetNetId);

        weaker.Hurt(short.MaxValue);
        fight.Ticks(10);
        Assert.Equal(fight.Red.NetId, fight.Blue.Attack.CurrentTargetNetId);
    }

    [Fact]
    public void AHeroKeepsALockJustOutOfRangeForThreeSeconds()
    {
        using var fight = new Skirmish();
        var targeter = fight.Blue.Entity.Require<PlayerTargeter>();
        fight.Red.MoveTo(fight.Blue.Position + new Vector3(0f, 0f, fight.Blue.Attack.Range + 1f));
        fight.Ticks(10);
        // Shows that Red is out of range, so the later finds can come only from the lock.
        Assert.Null(targeter.FindTarget());

        targeter.LockTarget(fight.Red.Entity);
        fight.Ticks(59);
        Assert.Equal(fight.Red.Entity, targeter.FindTarget());

        fight.Ticks(1);
        Assert.Null(targeter.FindTarget());
    }

    /// <summary>
    /// Damage without a strike, and a strike by the minion's own hero, must not taunt it. The
    /// second enemy strike restarts the count: 40 ticks after it the lock holds, although the first
    /// is 60 ticks old.
    /// </summary>
    [Fact]
    public void AMinionsTauntLastsFortyTicksFromTheLastHitOnItsHero()
    {
        using var fight = new Skirmish();
        var profile = new MinionProfile(0, 1, 0, TeamType.Team1, MinionType.Ranged, 8f, 8f, 1f, 0, 1000);
        var targeter = fight.Match.Referee.SpawnerServer.SpawnMinion(profile, new Vector3(1.5f, 0f, 0f)).Require<MinionTargeter>();
        fight.Ticks(2);
        fight.Blue.Hurt(1, fight.Red);
        fight.Blue.Strike(fight.Red, 1);
        Assert.False(targeter.HasLockedTarget());

        fight.Red.Strike(fight.Blue, 1);
        fight.Ticks(20);
        fight.Red.Strike(fight.Blue, 1);
        fight.Ticks(40);
        targeter.FindTarget();
        Assert.True(targeter.HasLockedTarget());

        fight.Ticks(1);
        targeter.FindTarget();
        Assert.False(targeter.HasLockedTarget());
    }

    /// <summary>
    /// At 20 ticks a second, 1.2 attacks per second gives 16.67 ticks, rounded up to 17.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 20)]
    [InlineData(1f, 0.2f, 17)]
    [InlineData(2f, 0f, 10)]
    public void AttackSpeedSetsTheCooldownRoundedUpToTicks(float attacksPerSecond, float bonus, int ticks)
    {
        using var fight = new Skirmish();
        var stats = fight.Blue.Entity.Require<StatController>();
        // Solves for the modifier that brings the hero to the wanted speed whatever its own is.
        // From a base of 0.8, a target of 1.2 needs 1.2 / 0.8 - 1 = 0.5.
        stats.ChangePercentageModifier(StatType.AttackSpeed, attacksPerSecond / stats.Get(StatType.AttackSpeed) * (1f + bonus) - 1f);

        fight.Blue.Attack.ToggleAttack(true);
        fight.Until(() => fight.Blue.Log.AttackTicks.Count == 2);

        Assert.Equal(ticks, fight.Blue.Log.AttackTicks[1] - fight.Blue.Log.AttackTicks[0]);
    }
}
