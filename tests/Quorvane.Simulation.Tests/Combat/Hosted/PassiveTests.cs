/*
 * Checks the passive ability of each of four heroes by the damage it leaves in the fighters' logs
 * and the events the client hears. Bout switches off the foe's passive, so the player's is the one
 * measured. The tests then shoot, walk, strike or wait, since each passive is driven by a
 * different thing: attacks made, unbroken movement, hits taken or elapsed time.
 */
namespace Quorvane.Simulation.Tests.Combat.Hosted;

public sealed class PassiveTests
{
    [Theory, OnEitherHosting]
    public void EveryFourthArrowOfTheArcherIsEmpowered(Hosting hosting)
    {
        using var bout = new Bout(hosting, "adc");
        int damage = bout.Me.Attack.Damage;

        bout.Shoot(5);

        // The fourth arrow does double damage and stuns. The fifth is plain again, which shows
        // that the count starts over.
        Assert.Equal([damage, damage, damage, damage * 2, damage], bout.Foe.Log.DamageTaken);
        Assert.Equal([false, false, false, true, false], bout.Foe.Log.Hits.Select(hit => hit.StunDurationMs > 0));
        Assert.Equal(["AdcPassive", "StopAdcPassive"], bout.OnClient(bout.Me, me => me.Log.Events));
    }

    [Theory, OnEitherHosting]
    public void OnlyAnUnbrokenRunChargesTheAssassinsNextAttack(Hosting hosting)
    {
        using var bout = new Bout(hosting, "assassin");
        int damage = bout.Me.Attack.Damage;
        // Each run lasts one second and is followed by half a second of rest. If running time were
        // added up across rests, the first shot below would be doubled.
        for (var run = 0; run < 2; run++)
        {
            bout.Pace(2);
            bout.Match.Run(0.5);
        }

        bout.Shoot();
        // Two seconds without a pause do charge the attack. The charge outlasts the second of
        // standing still and is spent on the first of the next two shots.
        bout.Pace(4);
        bout.Match.Run(1);
        bout.Shoot(2);

        Assert.Equal([damage, damage * 2, damage], bout.Foe.Log.DamageTaken);
        Assert.Equal(["AssassinPassive", "StopAssassinPassive"], bout.OnClient(bout.Me, me => me.Log.Events));
    }

    [Theory, OnEitherHosting]
    public void TheTanksShieldSoftensFourHitsRestsAndReturns(Hosting hosting)
    {
        using var bout = new Bout(hosting, "tank");
        var softened = (int)(100 * bout.Me.Entity.Require<Shield>().DamageMultiplier);
        // Four hits are softened by the shield's multiplier and the fifth lands in full, as the
        // shield is then resting.
        for (var hit = 0; hit < 5; hit++)
        {
            bout.Foe.Strike(bout.Me, 100);
            bout.Match.Run(0.1);
        }

        // Waits for the client to hear that the shield is back, after which a hit must be softened
        // again.
        bout.Match.RunUntil(() => bout.OnClient(bout.Me, me => me.Log.Events.Contains("TankPassive")));
        bout.Foe.Strike(bout.Me, 100);

        Assert.InRange(softened, 1, 99);
        Assert.Equal([softened, softened, softened, softened, 100, softened], bout.Me.Log.DamageTaken);
    }

    [Theory, OnEitherHosting]
    public void TheShamansTotemHealsAlliesOnly(Hosting hosting)
    {
        using var bout = new Bout(hosting, "shaman");
        // Brings the foe within 1.5 units of the player, so it is not spared healing merely by
        // being far off.
        bout.Foe.MoveTo(0f, 0f);
        foreach (var hero in new[] { bout.Me, bout.Foe })
            hero.Entity.Require<AutoHealController>().Enabled = false;

        // Lets the current totem run out before anyone is hurt, so the healing measured comes from
        // a fresh one.
        bout.Match.RunUntil(() => Here.All<AreaEffectOverTimeController>().Count == 0);
        bout.Me.Hurt(1000);
        bout.Foe.Hurt(1000);
        bout.Match.RunUntil(() => bout.Client.Get(() => Here.All<AreaEffectOverTimeController>().Count > 0));
        bout.Match.Run(4);

        // Between 100 and 400 of the lost 1000 must be healed. Automatic healing is off, so it
        // cannot add to that.
        Assert.InRange(bout.OnClient(bout.Me, me => me.HealthLost), 600, 900);
        Assert.Equal(1000, bout.Foe.HealthLost);
    }
}
