/*
 * Plays whole fights between two heroes on a networked match and checks what the server decides
 * against what the player's client gets to know. Each test builds a Bout, which places the heroes
 * three units apart with fire held, then acts through client input or directly on the server's
 * fighters. Time moves only when the match is run, so a check on the client needs a run after the
 * server's change to let it arrive. The logs kept by the fighters on each side supply the
 * evidence.
 */
namespace Quorvane.Simulation.Tests.Combat.Hosted;

public sealed class DuelTests
{
    [Theory, OnEitherHosting]
    public void AHeroFiresOnlyWhileStill(Hosting hosting)
    {
        using var bout = new Bout(hosting, "adc");
        // The hero is already moving when attacks are allowed. No frame runs between these calls
        // or between the legs of a pace, so there is no still moment in which it could fire early.
        bout.Pace(1);
        bout.Client.Do(() => Here.Input.AllowAttacking());

        // Four laps are eight legs of 0.25 seconds, two seconds of walking with a foe near and
        // attacks allowed.
        bout.Pace(4);
        Assert.Empty(bout.Me.Log.AttackTicks);

        bout.Match.Run(0.9);
        Assert.Equal(bout.Me.Attack.Damage, bout.Foe.Log.DamageTaken[0]);
        Assert.NotEmpty(bout.OnClient(bout.Me, me => me.Log.AttackTicks));
        Assert.Equal(bout.Me.Attack.Damage, bout.OnClient(bout.Me, me => me.Log.DamageDealt[0]));
        Assert.Equal(bout.Foe.NetId, bout.OnClient(bout.Me, me => me.Attack.CurrentTargetNetId));
    }

    [Theory, OnEitherHosting]
    public void TheLoserIsGroundedCreditedOnceAndRevivesAtItsBase(Hosting hosting)
    {
        using var bout = new Bout(hosting);
        var (me, foe) = (bout.Me, bout.Foe);
        // Takes the player to 300 below half health, so that it loses the exchange once both
        // heroes attack.
        me.Hurt(me.Health.MaxHealth / 2 + 300);
        me.Attack.ToggleAttack(true);
        foe.Attack.ToggleAttack(true);

        bout.Match.RunUntil(() => me.Health.IsDead());
        // Gives the death time to reach the client, and would let a second credit for the same
        // kill show up in the count.
        bout.Match.Run(0.5);
        Assert.True(bout.OnClient(me, hero => hero.Health.IsReallyDead()));
        Assert.Equal(1, bout.OnClient(foe, hero => hero.Entity.Require<PlayerStatsController>().Kills));
        // A target id of zero means no target: the winner must let go of the dead hero.
        Assert.Equal(0u, foe.Attack.CurrentTargetNetId);

        bout.Match.RunUntil(() => !me.Health.IsDead());
        bout.Match.Run(1);
        var home = GameCore.Instance.CurrentRuleset.LeagueData.ArenaData.BasePositionDic[me.Player.TeamType];
        Assert.Equal(0f, Vector3.Distance(home, me.Position), 0.1f);
        Assert.Equal(0f, Vector3.Distance(home, bout.OnClient(me, hero => hero.Position)), 0.1f);
        Assert.Equal((0, false), bout.OnClient(me, hero => (hero.HealthLost, hero.Health.IsDead())));
        // The whole filtered list is compared, so a repeated or reversed event fails the test as
        // surely as a missing one.
        Assert.Equal(["Ground", "Revive"], bout.OnClient(me, hero => hero.Log.Events.FindAll(name => name is "Ground" or "Revive")));
    }

    [Theory, OnEitherHosting]
    public void AKillsOrbFliesToTheKillerWhoLevelsUp(Hosting hosting)
    {
        using var bout = new Bout(hosting);
        var me = bout.Me;
        var (health, damage) = (me.Health.MaxHealth, me.Attack.Damage);
        var picks = me.Entity.Require<StoreSkillController>().LevelsToUpgrade;
        // Leaves the hero one point short of its first level, so the orb from a single kill is
        // enough to raise it.
        me.Player.EarnXp(GameCore.Config.ExperienceData.PlayerXpToLevelUp[0] - 1);
        // Puts the foe 6.5 units from the killer. An orb later seen within 5 units must therefore
        // have travelled towards the killer.
        bout.Foe.MoveTo(0f, 5f);
        bout.Match.Run(0.5);

        bout.Foe.Hurt(short.MaxValue, me);
        bout.Match.RunUntil(() => me.Log.Levels.Count > 0);
        // Read as soon as the server logs the level, while the client still shows the orb. Single
        // throws if there is none or more than one.
        var orbOnClient = bout.Client.Get(() => Skirmish.Orbs.Single().Transform.Position);
        bout.Match.Run(0.5);

        Assert.InRange(Vector3.Distance(orbOnClient, me.Position), 0f, 5f);
        // A level multiplies damage and maximum health by 1.125 and drops the fraction. The health
        // lost stays at zero, so current health rises along with the maximum.
        Assert.Equal((int)(damage * 1.125f), me.Attack.Damage);
        Assert.Equal([1], bout.OnClient(me, hero => hero.Log.Levels));
        Assert.Equal(((int)(health * 1.125f), 0), bout.OnClient(me, hero => (hero.Health.MaxHealth, hero.HealthLost)));
        Assert.Equal(picks + 1, bout.Client.Get(() => Here.Holders.MainPlayerHolder.StoreSkillHolder.LevelsToUpgrade));
        Assert.Empty(bout.Client.Get(() => Here.All<ExperienceDropController>().ConvertAll(orb => orb.NetId)));
    }

    [Theory, OnEitherHosting]
    public void TheClientHearsOfLowHealthRecoveryAndTheResult(Hosting hosting)
    {
        using var bout = new Bout(hosting);
        var me = bout.Me;
        // The handlers are attached inside the client's world, so the events logged are those
        // raised there and not on the server.
        bout.Client.Do(() =>
        {
            var hero = new Fighter(Here.Hero);
            hero.Health.OnLowHealth += () => hero.Log.Events.Add("Low");
            hero.Health.OnNormalHealth += () => hero.Log.Events.Add("Normal");
        });

        // The steps run in order, each with time to reach the client. Losing 10 raises nothing,
        // dropping to 10 health raises Low, healing to 20 is still low and raises nothing, healing
        // by half raises Normal, and the result raises Win.
        foreach (var step in new Action[]
        {
            () => me.Hurt(10),
            () => me.Hurt(me.Health.CurrentHealth - 10),
            () => me.Health.HealAmount(10, ChangeHealthOrigin.HealConsumable),
            () => me.Health.HealPercent(50, ChangeHealthOrigin.HealConsumable),
            () => me.Entity.Require<PlayerStatsController>().SetPlayerResultType(PlayerGameResultType.Winner),
        })
        {
            step();
            bout.Match.Run(0.2);
        }

        Assert.Equal(["Low", "Normal", "Win"], bout.OnClient(me, hero => hero.Log.Events).Where(name => name != "StopHealOutOfCombat"));
    }

    [Theory, OnEitherHosting]
    public void ReusedProjectilesKeepHitting(Hosting hosting)
    {
        using var bout = new Bout(hosting);
        // Enough health to outlast twenty shots, as a death would cut the count short.
        bout.Foe.Health.SetMaxHealth(30_000);

        bout.Shoot(20);

        Assert.Equal(20, bout.Foe.Log.DamageTaken.Count);
        // The server must count every shot, while the client is allowed to have logged up to five
        // fewer.
        Assert.InRange(bout.OnClient(bout.Foe, foe => foe.Log.Hits.Count), 15, 20);
    }

    [Theory, OnEitherHosting]
    public void HittingAHeroUnderItsTowerDrawsTheTowerOffAMinion(Hosting hosting)
    {
        using var bout = new Bout(hosting);
        var tower = Here.All<TowerController>().First(candidate => candidate.TeamId == bout.Foe.Player.TeamId);
        var guns = tower.Entity.Require<AutoAttackController>();
        var front = tower.Transform.Position + new Vector3(0f, 0f, -2.5f);
        // The minion has plenty of health, so the tower cannot change target merely because the
        // minion died.
        var profile = new MinionProfile(0, 1, 0, bout.Me.Player.TeamType, MinionType.Ranged, 5f, 5f, 1f, 0, short.MaxValue);
        var minion = Here.Referee.SpawnerServer.SpawnMinion(profile, front + new Vector3(1.5f, 0f, 0f));
        bout.Foe.MoveTo(front);
        bout.Me.MoveTo(front + new Vector3(0f, 0f, -2f));
        guns.ToggleAttack(true);
        bout.Match.Run(1);
        // The foe stands beside the minion and the player two units further out. The tower must
        // choose the minion first, or the later switch would prove nothing.
        Assert.Equal(minion.Require<NetworkIdentity>().NetId, guns.CurrentTargetNetId);

        bout.Shoot();

        Assert.Equal(bout.Me.NetId, guns.CurrentTargetNetId);
        // Being targeted is not enough: the wait ends only when the player has lost at least one
        // tower shot's worth of health.
        bout.Match.RunUntil(() => bout.Me.HealthLost >= guns.Damage);
    }
}
