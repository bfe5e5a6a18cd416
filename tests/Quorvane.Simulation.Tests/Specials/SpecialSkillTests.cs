/*
 * Tests the special skills of the heroes, from the client's input to damage and cooldown. Most
 * tests build a match with Proving.Match, cast through Fire, let time pass and compare the server
 * with its clients. Inventory, Skill and RivalWounds look up their objects in the world that is
 * current when they are read: the server's when used directly, the client's inside
 * match.Client.Get. The hosting parameter repeats a test with the client inside the server and
 * with it remote. Some rules are tested closer in, by driving a controller directly.
 */
namespace Quorvane.Simulation.Tests.Specials;

public sealed class SpecialSkillTests
{
    private const InventorySlotType Slot = InventorySlotType.Special;

    private static readonly LinkConditions Link = new(75, 0, 0);

    private static GameInventoryController Inventory => Proving.Hero.Require<GameInventoryController>();

    private static NetworkData Skill => Inventory.GetSkillInSlot(Slot)!.SkillData;

    /// <summary>
    /// The pattern matches whatever it is given; it only names the controller so that both healths
    /// come from one lookup.
    /// </summary>
    private static int RivalWounds => Proving.Rival.Require<HealthController>() is var health ? health.MaxHealth - health.CurrentHealth : 0;

    [Theory]
    [InlineData(Hosting.Host)]
    [InlineData(Hosting.Dedicated)]
    public void TheFireLineFindsItsTargetAndStrikesOnceAfterItsWindUp(Hosting hosting)
    {
        using var match = Proving.Match(hosting, "adc", Link);
        // A zero direction leaves the aim to the skill, which has to find the rival itself.
        Fire(match, Vector2.Zero);
        match.Run(0.6);
        // During the wind-up the caster is locked in place and the line is already visible to the
        // client, but nobody has been hurt.
        Assert.True(match.Client.Get(() => Proving.Hero.Require<MovementController>().IsLocked));
        Assert.Single(match.Client.Get(() => Here.All<FireLineThroughController>().ConvertAll(line => line.NetId)));
        Assert.Equal(0, RivalWounds);

        match.Run(1.5);
        // An exact match with one hit's damage, seen by the client, rules out a second strike.
        Assert.Equal(Skill.Get<short>(NetworkDataType.Damage), match.Client.Get(() => RivalWounds));
        // The rival started at rest, so this shift along Z is the knockback.
        Assert.True(Proving.Rival.Transform.Position.Z > Proving.RivalStart.Z + 0.5f);
        Assert.Equal(0, match.Client.Get(() => Here.All<FireLineThroughController>().Count));
        AssertCooldownAgrees(match);
    }

    [Theory]
    [InlineData(Hosting.Host)]
    [InlineData(Hosting.Dedicated)]
    public void TheFireLineIsCancelledWhenItsCasterFalls(Hosting hosting)
    {
        using var match = Proving.Match(hosting, "adc", Link);
        Fire(match, Vector2.Up);
        match.Run(0.5);
        // The caster falls during the wind-up, after the line has appeared and before it strikes.
        Proving.Hero.Require<HealthController>().TakeDamage(short.MaxValue, null, ChangeHealthOrigin.Unknown);
        match.Run(1);

        Assert.Equal(0, RivalWounds);
        Assert.Empty(Here.All<FireLineThroughController>());
    }

    [Theory]
    [InlineData(Hosting.Host)]
    [InlineData(Hosting.Dedicated)]
    public void TheFireAreaBurnsOnlyEnemiesAndOnlyWhileTheyStay(Hosting hosting)
    {
        using var match = Proving.Match(hosting, "shaman", Link);
        // Half a stick should place the fire at about half the range; the check below expects 0.49
        // of it.
        Fire(match, Vector2.Up * 0.5f);
        match.RunUntil(() => RivalWounds > 0, 1);
        // The impact and the burn have separate damage values. They add up in RivalWounds, so each
        // later check counts how many of each have landed.
        var (impact, burn) = (Skill.Get<short>(NetworkDataType.Damage), Skill.Get<short>(NetworkDataType.FireDamage));
        var fire = Here.All<AreaEffectOverTimeController>().Single(area => area.Entity.Tag == "DMG_FireArea");
        Assert.Equal(0.49f * Proving.Hero.Require<AutoAttackController>().Range, fire.Transform.Position.Z - Proving.Start.Z, 0.01f);
        Assert.Equal(impact, RivalWounds);

        match.Run(1.2);
        Assert.Equal(impact + 2 * burn, RivalWounds);

        // Doubling the start position takes the rival from 2 to 4 units off the centre, out of the
        // fire.
        Proving.Rival.Require<MovementController>().SyncWarp(Proving.RivalStart * 2);
        match.Run(1);
        Proving.Rival.Require<MovementController>().SyncWarp(Proving.RivalStart);
        match.Run(0.3);
        // Neither the second outside nor stepping back in adds damage: the impact isn't repeated
        // and the burn doesn't strike at once.
        Assert.Equal(impact + 2 * burn, RivalWounds);

        match.RunUntil(() => !fire.IsAlive(), 6);
        Assert.Null(Proving.Rival.Get<EffectOverTimeController>());
        // The caster's own fire must leave it unharmed.
        Assert.True(Proving.Hero.Require<HealthController>() is var health && health.CurrentHealth == health.MaxHealth);
        AssertCooldownAgrees(match);
    }

    [Theory]
    [InlineData(Hosting.Host, 1)]
    [InlineData(Hosting.Dedicated, 1)]
    [InlineData(Hosting.Dedicated, 300)]
    public void TheJumpCarriesNoFurtherThanItsRangeAndStrikesWhereItLands(Hosting hosting, float stickLength)
    {
        using var match = Proving.Match(hosting, "tank", Link);
        var range = Skill.Get<float>(NetworkDataType.Range);
        // The rival stands 1.5 units past the longest landing point, so it is hit by the strike on
        // landing and not by being jumped over.
        Proving.Rival.Require<MovementController>().SyncWarp(Proving.Start + Vector3.Forward * (range + 1.5f));
        match.Run(0.5);
        Fire(match, Vector2.Up * stickLength);
        match.Run(1.5);

        // AgreedPosition also checks that every client shows the hero where the server has it.
        Assert.InRange(Vector3.Distance(Proving.Start, match.AgreedPosition()), 0.98f * range, 1.001f * range);
        Assert.Equal(Skill.Get<short>(NetworkDataType.Damage), RivalWounds);
        Assert.All(match.Clients, client => Assert.True(client.Get(() => Proving.Hero.Get<JumpAttackController>() == null)));
        AssertCooldownAgrees(match);
    }

    [Fact]
    public void AJumpEndedByAFallDoesNothingInTheFramesRemainingTicks()
    {
        using var match = Proving.Match(Hosting.Host, "tank");
        Fire(match, Vector2.Up * 0.4f);
        match.Run(0.45);
        var jump = Proving.Hero.Require<JumpAttackController>();
        jump.OnGround(null);
        // One frame can run several ticks, so the loop may be called again after the jump has
        // ended. Those calls must not deliver the landing strike.
        for (var tick = 0; tick < 10; tick++)
            jump.FixedUpdateLoop();

        Assert.Equal(0, RivalWounds);
    }

    [Theory]
    [InlineData(Hosting.Host)]
    [InlineData(Hosting.Dedicated)]
    public void InvisibilityHidesTheHeroFromItsEnemyForItsDuration(Hosting hosting)
    {
        using var match = Proving.Match(hosting, "assassin", Link);
        Fire(match, Vector2.Zero);
        match.Run(2);
        // The last client is the rival's on a dedicated server and the only one on a host.
        Assert.True(match.Clients[^1].Get(IsHidden));

        // Two seconds have passed already, so this stops half a second after the effect ends. A
        // duration of 3000 ms would mean 1.5 seconds more.
        match.Run(Skill.Get<short>(NetworkDataType.Duration) / 1000.0 - 1.5);
        Assert.False(match.Clients[^1].Get(IsHidden));
        AssertCooldownAgrees(match);

        static bool IsHidden() =>
            Proving.Hero.Require<VisibilityController>().IsVisibleBy(Proving.Rival.Require<VisibilityController>())
            == VisibilityStatus.Invisibile;
    }

    [Theory]
    [InlineData("adc")]
    [InlineData("shaman")]
    public void ASpecialThatKillsMinionsSkipsNoneOfThem(string hero)
    {
        using var match = Proving.Match(Hosting.Dedicated, hero);
        var team = Proving.Rival.Require<PlayerController>().TeamType;
        // One point of health makes any hit fatal, and sharing the rival's team makes them the
        // caster's enemies.
        var frail = new MinionProfile(0, 0, 0, team, MinionType.Melee, 1, 1, 1, 1, maxHealth: 1);
        for (var i = 0; i < 3; i++)
            Here.Referee.SpawnerServer.SpawnMinion(frail, new Vector3(0, 0, 1.1f * i - 1));

        var minions = Here.Referee.PlayersCollection.MinionsInGame.TakeLast(3).ToList();
        // Locked in place so that none walks out of the skill's reach before it lands.
        minions.ForEach(minion => minion.Require<MovementController>().LockMovement(LockOrigin.Trap, MovementController.UntilUnlocked, 0));
        Fire(match, Vector2.Up * 0.4f);
        match.RunUntil(() => minions.Exists(IsDead), 2);

        // The wait stops at the first death, so all three must fall together. A minion that dies
        // may leave the list being walked, which must not make the skill pass over the next one.
        Assert.All(minions, minion => Assert.True(IsDead(minion)));

        static bool IsDead(Entity minion) => minion.Require<HealthController>().IsDead();
    }

    [Fact]
    public void ABurnWhoseTickWasSkippedStillApplies()
    {
        using var match = Proving.Match(Hosting.Host);
        var burn = Proving.Rival.Add<EffectOverTimeController>();
        // The burn began 15 ticks ago with a delay of 10, so its tick was due 5 ticks ago. It must
        // still be applied, and only once.
        burn.SetupAndRunNow(Here.Tick - 15, 100, applyDelayTicks: 10, 30, 0, EffectType.MolotovFire, ChangeHealthOrigin.DamageMolotov);

        Assert.Equal(30, RivalWounds);
    }

    [Theory]
    [InlineData(0.99f, 0f, true)]
    [InlineData(1.01f, 0f, false)]
    [InlineData(0.99f, 0.99f, true)]
    [InlineData(0f, 1.01f, false)]
    public void TheFireLinesBandHasSquareEndsAndGrowsByItsTargetsRadius(float aside, float beyond, bool isHit)
    {
        using var fight = new Combat.Skirmish();
        // Places the line so that Red is the given distance to its side and beyond the end of its
        // length of 5.
        var origin = fight.Red.Position.XZ - new Vector2(aside, 5f + beyond);
        // Red's collider radius is taken off so that the two add up to 1, which makes 0.99 a hit
        // and 1.01 a miss. At 0.99 both ways Red is 1.4 from the corner, so rounded ends would
        // miss it.
        var radius = 1f - fight.Red.Player.ColliderRadius;
        var band = new FireLineThroughProperties(fight.Blue.NetId, 0, fight.Tick, 10, radius, 1f, 5f, 0f, Vector2.Up, origin);
        var line = GameCore.Instance.GameObjectFactory.Instantiate<FireLineThroughController>(
            GameNetworkPrefabType.FireLineThroughController, band.Origin.ToGround());

        line.Setup(band, fight.Blue.Health, fight.Blue.Player.TeamType);
        ServerSpawnController.SpawnObject(line.Entity);
        // Runs exactly to the tick of the strike. Blue, the caster, must be unhurt in each case.
        fight.Ticks(FireLineThroughController.WindUpTicks);

        Assert.Equal((isHit ? 10 : 0, 0), (fight.Red.HealthLost, fight.Blue.HealthLost));
    }

    [Fact]
    public void AFireLineNeverSharesItsAttackIdWithAProjectile()
    {
        using var world = new TestWorld();
        // In a fresh world, two separate counters starting from the same number would collide
        // here.
        Assert.NotEqual(ProjectileController.GetNextId(), FireLineThroughController.GetNextId());
    }

    [Fact]
    public void TheServerRefusesASpecialUntilItsCooldownIsOver()
    {
        using var match = Proving.Match(Hosting.Dedicated, "adc", Link);
        Fire(match, Vector2.Down);
        match.Run(2);
        var input = Proving.Hero.Require<GameInputController>();
        var ready = Skill.Get<int>(NetworkDataType.NextAvailableTick);

        // Inputs go straight to the server's controller, past the client's own check. The ready
        // tick itself is the first to be accepted.
        match.RunUntil(() => Here.Tick == ready - 1);
        Assert.False(input.ProcessServerInput(new SpecialGameInput(Vector2.Down, Here.Tick, 0), GameInputController.InvalidInputId));
        match.RunUntil(() => Here.Tick == ready);
        Assert.True(input.ProcessServerInput(new SpecialGameInput(Vector2.Down, Here.Tick, 0), GameInputController.InvalidInputId));
    }

    [Theory]
    [InlineData(Hosting.Host)]
    [InlineData(Hosting.Dedicated)]
    public void ASpecialAimedWhileItCoolsDownIsRefusedQuietly(Hosting hosting)
    {
        using var match = Proving.Match(hosting, "adc", Link);
        Fire(match, Vector2.Down);
        match.Run(0.5);

        // Half a second later the skill is still cooling down, so this press must be dropped
        // without logging an error on the client.
        Fire(match, Vector2.Down);
        match.Run(0.5);

        Assert.Empty(match.Client.Get(() => WorldHandle.Resident.Errors.ToList()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheServerCanSetTheReadyTickOnTheOwnerAloneOrOnEveryClient(bool ownerOnly)
    {
        using var match = Proving.Match(Hosting.Dedicated);

        Inventory.SendTick(Slot, 900, ownerOnly);
        match.Run(0.2);

        var readyTicks = match.Clients.Select(client => client.Get(() => Skill.Get<int>(NetworkDataType.NextAvailableTick)));
        // The owner is the first client. The other keeps its tick of 0 unless the change goes to
        // everyone.
        Assert.Equal([900, ownerOnly ? 0 : 900], readyTicks);
    }

    [Fact]
    public void ASkillWithSeveralChargesSpendsThemOneByOneAndRegainsOnePerCooldown()
    {
        using var match = Proving.Match(Hosting.Host);
        Skill.Set<byte>(3, NetworkDataType.MaxCharges);
        // Refills the charges, so that the new maximum counts from the start.
        Inventory.GetSkillInSlot(Slot)!.ResetUse();
        var (start, cooldown) = (Here.Tick, Inventory.GetCooldownTicks(Slot));
        for (var use = 0; use < 3; use++)
        {
            Assert.True(Inventory.CanUseSkill(Slot));
            Inventory.UseSkillInSlot(Slot, start, removeAfterUse: false);
        }

        Assert.False(Inventory.CanUseSkill(Slot));
        int[] ticks = [cooldown - 1, cooldown + 5, 2 * cooldown, 9 * cooldown];
        // All three uses share one start tick, yet charges return one cooldown apart. Asking 5
        // ticks late doesn't push back the next one, which still arrives at twice the cooldown,
        // and the count stops at 3 however long the wait.
        Assert.Equal([0, 1, 2, 3], ticks.Select(later => (int)Inventory.CheckForCharges(Slot, start + later)));
    }

    /// <summary>
    /// Presses the skill on the client, so the cast takes the same route to the server as a
    /// player's.
    /// </summary>
    private static void Fire(NetworkedMatch match, Vector2 direction) => match.Client.Do(() => Here.Input.SpecialInputDown(direction));

    private static void AssertCooldownAgrees(NetworkedMatch match)
    {
        // The skill must still be cooling down on the server, or equal ready ticks would prove
        // little.
        Assert.False(Inventory.CanUseSkill(Slot));
        Assert.Equal(
            Skill.Get<int>(NetworkDataType.NextAvailableTick), match.Client.Get(() => Skill.Get<int>(NetworkDataType.NextAvailableTick)));
    }
}
