/*
 * Exercises the health rules in a skirmish between an assassin and a tank: shields, invincibility,
 * falling, credit for kills and the ways of healing. A test sets up the health or shield, deals
 * damage through a Fighter, and compares the health lost with what the logs say the victim took
 * and the attacker dealt. Where an effect comes later, such as removing a shield or starting to
 * heal, ticks are run before the check.
 */
namespace Quorvane.Simulation.Tests.Combat;

public sealed class HealthTests : IDisposable
{
    private readonly Skirmish _fight = new("assassin", "tank");

    private Fighter Victim => _fight.Blue;

    private Fighter Attacker => _fight.Red;

    public void Dispose() => _fight.Dispose();

    /// <summary>
    /// The multiplier applies before the flat protection. In the last case 100 * 0.5 = 50, less 40,
    /// loses 10, while the attacker is told 100. An infinite shield of 20 turns 50 into 30 for
    /// both.
    /// </summary>
    [Theory]
    [InlineData(20, true, 1f, 20, 20, 20)]
    [InlineData(20, true, 1f, 50, 30, 30)]
    [InlineData(0, true, 0.7f, 100, 70, 100)]
    [InlineData(0, true, 0f, 100, 100, 100)]
    [InlineData(40, false, 1f, 40, 0, 40)]
    [InlineData(40, false, 0.5f, 100, 10, 100)]
    public void ShieldsLowerTheLossButOnlyFlatOnesLowerWhatTheAttackerIsTold(
        int protection, bool infinite, float multiplier, int damage, int lost, int reported)
    {
        var tank = _fight.Red;
        var shield = tank.Entity.Require<Shield>();
        shield.Setup(protection, infinite);
        shield.DamageMultiplier = multiplier;

        tank.Hurt(damage, _fight.Blue);

        Assert.Equal(lost, tank.HealthLost);
        Assert.Equal([reported], _fight.Blue.Log.DamageDealt);
    }

    [Fact]
    public void AWornOutShieldIsRemovedButKeepsScalingHits()
    {
        var tank = _fight.Red;
        var shield = tank.Entity.Require<Shield>();
        shield.Setup(10, infinite: false);
        shield.DamageMultiplier = 0.5f;

        tank.Hurt(100);
        _fight.Ticks(1);
        tank.Hurt(100);

        Assert.Null(tank.Entity.Get<Shield>());
        // The first hit is halved to 50 and loses 10 to the shield. The second finds no shield
        // left but is still halved.
        Assert.Equal([40, 50], tank.Log.DamageTaken);
    }

    [Fact]
    public void ANewOwnShieldTakesOverWhatIsLeftOfTheOldUpToTheCap()
    {
        var health = Victim.Health;
        health.SetShield(200, ChangeHealthOrigin.HealConsumable);
        Victim.Hurt(50);
        Assert.Equal((150, 0), (health.CurrentShield, Victim.HealthLost));

        health.SetShield(100, ChangeHealthOrigin.HealConsumable);
        // The 150 left over and the new 100 add up.
        Assert.Equal(250, health.CurrentShield);

        health.SetShield(10_000, ChangeHealthOrigin.HealConsumable);
        // Hitting for 30 more than the cap costs exactly 30 health only if the shield of 10,000
        // was cut down to the cap.
        Victim.Hurt(health.MaxShield + 30);
        Assert.Equal((0, 30), (health.CurrentShield, Victim.HealthLost));

        _fight.Ticks(1);
        Assert.Null(Victim.Entity.Get<Shield>());
    }

    [Fact]
    public void AHeroThatCannotDieKeepsOneHealth()
    {
        Victim.Health.CantDie = true;
        Victim.Health.SetMaxHealth(5);

        Victim.Hurt(100, Attacker);
        Victim.Hurt(100, Attacker);

        Assert.Equal(1, Victim.Health.CurrentHealth);
        // The attacker is told what was really taken: 4 of the 5 health, and then nothing.
        Assert.Equal([4, 0], Attacker.Log.DamageDealt);
    }

    [Fact]
    public void InvincibilityIsCountedAndNeverOwed()
    {
        // The first false must not count as a debt. The two true calls then make 2 and the last
        // false leaves 1, so the next hit does nothing. With a debt the count would already be 0.
        foreach (var invincible in new[] { false, true, true, false })
            Victim.Health.SetInvincible(invincible);

        Victim.Hurt(10, Attacker);
        Victim.Health.SetInvincible(false);
        Victim.Hurt(10, Attacker);

        Assert.Equal([0, 10], Attacker.Log.DamageDealt);
        Assert.Equal(10, Victim.HealthLost);
    }

    [Fact]
    public void OnlyTheFirstOfTwoLethalHitsGroundsAndAForcedHealDoesNotRaiseTheHero()
    {
        Victim.Health.SetMaxHealth(10);

        Attacker.Strike(Victim, 10);
        Attacker.Strike(Victim, 10);
        Victim.Health.HealAmount(5, ChangeHealthOrigin.HealConsumable);
        // The unforced heal of 5 is refused by a downed hero, and the forced one restores 3. Being
        // dead is therefore not the same as having no health.
        Victim.Health.HealAmount(3, ChangeHealthOrigin.HealConsumable, force: true);

        Assert.Equal([10], Attacker.Log.DamageDealt);
        Assert.Single(Victim.Log.Events, "Ground");
        Assert.Equal((3, true), (Victim.Health.CurrentHealth, Victim.Health.IsDead()));
        Assert.False(Victim.Entity.Require<CircleCollider>().Enabled);
    }

    [Fact]
    public void AKillByAChildHeroIsCreditedToItsParent()
    {
        var parent = _fight.Match.TowersOf(TeamType.Team2)[0];
        Attacker.Player.Setup(Attacker.Player.PlayerProfile, false, false, parent.Require<NetworkIdentity>().NetId);
        (Entity?, ChangeHealthOrigin) credit = default;
        Victim.Health.OnGround += (_, killer, weapon) => credit = (killer, weapon);

        Attacker.Strike(Victim, short.MaxValue);

        // The tower stands in as the parent because only its network id is needed. The weapon is
        // reported as a special although the hit named none.
        Assert.Equal((parent, ChangeHealthOrigin.DamageSpecial), credit);
    }

    [Fact]
    public void AHeroLeftAtZeroByOtherMeansIsGroundedSoon()
    {
        // Lowering the maximum brings health to zero without a hit, so the usual path to the
        // ground is not taken and a later tick has to complete the fall.
        Victim.Health.IncreaseMaxHealth(-Victim.Health.CurrentHealth, ChangeHealthOrigin.Unknown);
        Assert.True(Victim.Health.IsOnGround);

        _fight.Ticks(10);

        Assert.True(Victim.Health.IsReallyDead());
    }

    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    public void PercentageHealsRoundHalvesToEvenAndTheServerHearsThemTwice(float percent, int healed)
    {
        Victim.Health.SetMaxHealth(100);
        Victim.Hurt(50);

        Victim.Health.HealPercent(percent, ChangeHealthOrigin.HealConsumable);

        // With a maximum of 100 the percentage is also the amount, and one heal appears twice in
        // the log.
        Assert.Equal([healed, healed], Victim.Log.Heals);
    }

    [Fact]
    public void AutoHealWaitsForQuietStartsItsEffectOnceAndStopsAtFullHealth()
    {
        Victim.Hurt(400);
        _fight.Ticks(70);
        // Attacking restarts the quiet period. By the check below 150 ticks have passed since the
        // hero was hurt, but only 80 since its own strike, and healing begins on the next one.
        Victim.Strike(Attacker, 1);
        _fight.Ticks(80);
        Assert.Equal(400, Victim.HealthLost);
        Victim.Log.Events.Clear();

        _fight.Ticks(1);
        Assert.InRange(Victim.HealthLost, 1, 399);

        _fight.Until(() => Victim.Health.IsFullHp);
        // The effect is stopped on a tick after full health is reached.
        _fight.Ticks(1);
        Assert.Equal(["HealOutOfCombat", "StopHealOutOfCombat"], Victim.Log.Events);
    }

    [Fact]
    public void ARestInTheGrassRootsTheHeroThenHealsItOnce()
    {
        var movement = Victim.Entity.Require<MovementController>();
        Victim.Hurt(300);
        // The rest starts at the current tick, lasts 10 ticks and heals 120, so the loss goes from
        // 300 to 180.
        Victim.Entity.Add<GrassRecoveryController>().Setup(movement, Victim.Health, new GrassRecoveryProperties(_fight.Tick, 10, 120));

        _fight.Ticks(9);
        Assert.Equal((true, 300), (movement.IsLocked, Victim.HealthLost));

        // Running past the end shows that the heal is not repeated and that the component removes
        // itself.
        _fight.Ticks(5);
        Assert.Equal(180, Victim.HealthLost);
        Assert.Null(Victim.Entity.Get<GrassRecoveryController>());
    }
}
