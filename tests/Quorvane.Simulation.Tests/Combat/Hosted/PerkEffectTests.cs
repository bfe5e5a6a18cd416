/*
 * Takes perks the way a player does and checks their effect on shots, stats and damage. Bout.Pick
 * sends the choice through the client's input and waits until the server has counted it, so each
 * perk is in force before the next step. Many tests then set base values by hand, which makes the
 * expected numbers independent of the hero's own balance. Order matters there: stats set before a
 * pick are raised by it, while stats set after a pick replace the base it works on.
 */
namespace Quorvane.Simulation.Tests.Combat.Hosted;

public sealed class PerkEffectTests
{
    [Theory, OnEitherHosting]
    public void DoubleAndSpreadShotFireFourPiercingProjectiles(Hosting hosting)
    {
        using var bout = new Bout(hosting);
        bout.Pick(StoreSkillTrait.DoubleShot);
        bout.Pick(StoreSkillTrait.SpreadShot);
        bout.Pick(StoreSkillTrait.Piercing);
        bout.Me.Attack.SetupData(10, 4f, 0f, 1f);

        bout.Me.Attack.ToggleAttack(true);
        // Stops at the first attack, while its shots are still in flight and can be inspected.
        bout.Match.RunUntil(() => bout.Me.Log.AttackTicks.Count == 1);

        var shots = Here.All<ProjectileController>().ConvertAll(shot => shot.ProjectileProperties).OrderBy(shot => shot.AttackId).ToList();
        Assert.Equal([7, 7, 7, 7], shots.Select(shot => (int)shot.Damage));
        // Sorted by attack id, the first two shots fly straight ahead from 0.2 to either side, and
        // the other two leave the centre at 25 degrees left and right. Each does 7 damage from a
        // base of 10.
        Assert.Equal([-0.2, 0.2, 0, 0], shots.Select(shot => Math.Round(shot.Origin.X, 2)));
        Assert.Equal([0, 0, 25, -25], shots.Select(shot => Scalar.RoundToInt(MathF.Asin(shot.Dir.X) / Scalar.DegToRad)));
        Assert.All(shots, shot => Assert.True(shot.HasPierce));

        bout.Me.Attack.ToggleAttack(false);
        bout.Match.Run(1);
        // The foe is three units ahead, where a shot at 25 degrees is about 1.4 units off to the
        // side, so only the straight pair hits.
        Assert.Equal([7, 7], bout.Foe.Log.DamageTaken);
    }

    [Theory, OnEitherHosting]
    public void StatPerksRaiseHealthDamageAttackSpeedAndPace(Hosting hosting)
    {
        using var bout = new Bout(hosting);
        var me = bout.Me;
        // Odd base values bring out the rounding. A pick adds 35% of the base, rounded up: 1001 +
        // 351 = 1352 health, and 101 + 36 + 36 = 173 damage for two picks.
        me.Health.SetMaxHealth(1001);
        me.Attack.SetupData(101, 4f, 0f, 1f);
        var (cooldown, speed) = (me.Attack.CooldownInTicks, me.Entity.Require<MovementController>().Speed);

        bout.Pick(StoreSkillTrait.MultiplyHealth);
        bout.Pick(StoreSkillTrait.MultiplyAttackStrength);
        bout.Pick(StoreSkillTrait.MultiplyAttackStrength);
        bout.Pick(StoreSkillTrait.MultiplyAttackInterval);
        bout.Pick(StoreSkillTrait.MultiplyMoveSpeed);
        bout.Match.Run(0.5);

        Assert.Equal((1352, 0), bout.OnClient(me, hero => (hero.Health.MaxHealth, hero.HealthLost)));
        Assert.Equal(173, me.Attack.Damage);
        Assert.InRange(me.Attack.CooldownInTicks, 1, cooldown - 1);
        Assert.Equal(speed * 1.3f, bout.OnClient(me, hero => hero.Entity.Require<MovementController>().Speed), 0.01f);
    }

    [Theory, OnEitherHosting]
    public void ShotsStealLifeSlowAndPoisonButPoisonNeverKills(Hosting hosting)
    {
        using var bout = new Bout(hosting);
        var (me, foe) = (bout.Me, bout.Foe);
        bout.Pick(StoreSkillTrait.LifeSteal);
        bout.Pick(StoreSkillTrait.Freezes);
        bout.Pick(StoreSkillTrait.Poison);
        var speed = foe.Entity.Require<MovementController>().Speed;
        me.Attack.SetupData(100, 4f, 0f, 1f);
        me.Hurt(500);
        foe.Health.SetMaxHealth(1000);
        foe.Hurt(850);
        // Removes the 850 just dealt, so the log starts with the shot.
        foe.Log.DamageTaken.Clear();

        bout.Shoot();
        // A quarter of the 100 damage comes back as health: 500 lost becomes 475.
        Assert.Equal(475, me.HealthLost);
        Assert.Equal(speed * 0.65f, foe.Entity.Require<MovementController>().Speed, 0.01f);

        bout.Match.Run(4);
        // The foe has 150 health before the shot and 50 after it. Four bites of 10 leave 10, and
        // the fifth is cut to 9 so that one point remains.
        Assert.Equal([100, 10, 10, 10, 10, 9], foe.Log.DamageTaken);
        Assert.Equal((1, false), bout.OnClient(foe, hero => (hero.Health.CurrentHealth, hero.Health.IsDead())));
    }

    [Theory, OnEitherHosting]
    public void StandingStillBuildsAttackAndArmourUntilTheHeroMoves(Hosting hosting)
    {
        using var bout = new Bout(hosting);
        var (me, foe) = (bout.Me, bout.Foe);
        bout.Pick(StoreSkillTrait.StillIncreaseAttack);
        bout.Pick(StoreSkillTrait.StillIncreaseArmor);
        // Slightly more than the three seconds of standing that the full bonuses take.
        bout.Match.Run(3.2);
        me.Strike(foe, 100);
        foe.Strike(me, 100);

        bout.Pace(1);
        me.Strike(foe, 100);
        foe.Strike(me, 100);

        // At full strength 100 dealt becomes 280 and 100 taken becomes 35. One lap of walking
        // brings both back to 100.
        Assert.Equal([280, 100], foe.Log.DamageTaken);
        Assert.Equal([35, 100], me.Log.DamageTaken);
    }
}
