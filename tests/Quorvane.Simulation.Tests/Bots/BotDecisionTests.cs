/*
 * Puts a bot at the centre of a dedicated match, feeds it hits, minions and deaths, and checks
 * what it decides and where it heads. The constructor must join the rival, seat the bot, reach
 * play and inject a controller before it can fetch the mind and take away its decision delay.
 * After that a test changes the world, lets a few ticks pass and reads the decision and the path
 * target. HitBy is the shortcut for provoking a reaction to an attacker.
 */
using Quorvane.Simulation.Tests.Npc;

namespace Quorvane.Simulation.Tests.Bots;

/// <summary>A bot of the second team in the middle of the arena, with an idle player's hero as its rival.</summary>
public sealed class BotDecisionTests : IDisposable
{
    private readonly TestMatch _match = TestMatch.Dedicated();
    private readonly PlayerBotController _mind;

    public BotDecisionTests()
    {
        _match.Join("rival");

        // A seat without a connection, so that the bot's hero is a known one. It gets no opening perk either.
        _match.Referee.OnPlayerRequestMatch(null, new RequestMatchMessage { PlayerId = "bot", CharacterKey = "adc" });
        _match.RunUntilPlay();
        _match.Hush();
        Bot.Require<StoreSkillController>().ApplyLevelsToUpgradeCost();
        new BotControllerFactory(GameCore.Instance.CurrentRuleset.BotsConfigObject).InjectBotController(Bot);
        // The controller can be fetched only after the injection above, and Setup comes last so
        // that the test's profile and strategy apply.
        _mind = Bot.Require<PlayerBotController>();

        // Without a delay, every tick brings a decision.
        _mind.Setup(new BotProfileConfig { DelayBetweenDecisions = 0 }, BotStrategy.Master);
        Bot.Warp(0, 0);
    }

    private Entity Bot => _match.HeroOf(TeamType.Team2);

    private Entity Rival => _match.Hero;

    /// <summary>
    /// Where the bot is heading, not where it stands, so it can be checked before the bot has
    /// walked there.
    /// </summary>
    private Vector3 Goal => Bot.Require<PathFindingController>().TargetPosition;

    public void Dispose() => _match.Dispose();

    [Fact]
    public void AnUndisturbedBotGuardsItsTowersUntilItHasMinionsToFollow()
    {
        _match.World.Run(6);
        Assert.Equal(BotDecision.GoNearTowers, _mind.Decision);
        // The guarding place has the tower's depth but x = 0, so it lies on the centre line and
        // not at the tower itself.
        Assert.InRange(Bot.DistanceTo(new Vector3(0, 0, _match.TowersOf(TeamType.Team2)[0].Transform.Position.Z)), 0, 1);

        var minion = _match.Minion(TeamType.Team2, 3, 2);
        _match.World.Run(6);
        Assert.Equal(BotDecision.GoNearMinions, _mind.Decision);
        Assert.InRange(Bot.DistanceTo(minion.Transform.Position), 0, 1);
    }

    [Fact]
    public void AHitIsAnsweredAccordingToWhoDealtIt()
    {
        Assert.Equal(BotDecision.GoNearTowers, HitBy(_match.TowersOf(TeamType.Team1)[0]));
        Assert.Equal(BotDecision.GoNearMinions, HitBy(_match.Minion(TeamType.Team1, 0, -8)));

        // Taken only now, because the two hits before may already have set the bot walking.
        var from = Bot.Transform.Position;
        Assert.Equal(BotDecision.AvoidShootFromEnemyPlayer, HitBy(Rival));

        // Shot along x, it steps aside towards its own end.
        Assert.Equal(_mind.BotProfile.EvadeDistance, Vector3.Distance(from, Goal), tolerance: 0.25f);
        Assert.True(Goal.Z > from.Z + 1);
    }

    [Theory]
    [InlineData(1, 0.5, null, true)]
    [InlineData(0.5, 0.5, null, false)] // an even fight is not worth it
    [InlineData(0.25, 0.1, null, false)] // too near death
    [InlineData(0.9, 0.5, TeamType.Team1, false)]
    [InlineData(0.9, 0.5, TeamType.Team2, true)]
    public void AfterDodgingABotChasesOnlyARivalItCanBeat(double health, double rivalHealth, TeamType? minion, bool chases)
    {
        // Equal maxima make equal fractions exact.
        foreach (var (hero, fraction) in new[] { (Bot, health), (Rival, rivalHealth) })
        {
            hero.Health().SetMaxHealth(1000);
            // A health of 0.9 asks for 100 damage and leaves 900 of 1000. Rounding is needed
            // because 1000 * (1 - 0.9) comes out just below 100, and a plain cast would make it
            // 99.
            hero.Hurt((int)Math.Round(1000 * (1 - fraction)));
        }

        if (minion is { } team)
            _match.Minion(team, 3, 0);
        Rival.Warp(-6.3f, 0);
        Bot.Warp(0, 0);

        HitBy(Rival);
        // The dodge comes first whatever the odds, so the choice between chase and retreat shows
        // only when it is over.
        _match.World.RunUntil(() => _mind.Decision != BotDecision.AvoidShootFromEnemyPlayer);

        Assert.Equal(chases ? BotDecision.TryToKillEnemyPlayer : BotDecision.GoAwayFromAttacker, _mind.Decision);
        // The rival stands at x = -6.3 and the bot starts at 0, so a negative x means heading
        // towards the rival.
        Assert.Equal(chases, Goal.X < 0);
    }

    [Fact]
    public void StructuresAreAttackedOnlyWhileEveryEnemyHeroIsDown()
    {
        var tower = _match.TowersOf(TeamType.Team1)[0];
        _match.Minion(TeamType.Team1, tower.Transform.Position.X * 1.5f, tower.Transform.Position.Z - 3);
        _match.Minion(TeamType.Team1, 0, -25);
        _match.Ticks(2);
        Assert.False(_mind.Decision.IsAggro());

        TestMatch.Kill(Rival);
        _match.Ticks(2);
        Assert.Equal(BotDecision.TryToKillTowers, _mind.Decision);
        // The goal lies just at attack range from the tower, so the bot stops where it can reach
        // it and goes no closer.
        Assert.Equal(Bot.Require<AutoAttackController>().Range, tower.DistanceTo(Goal), tolerance: 0.01f);

        // The nexus becomes the target only after the towers have fallen, with the rival still
        // down.
        _match.TowersOf(TeamType.Team1).ForEach(standing => TestMatch.Kill(standing));
        _match.Ticks(2);
        Assert.Equal(BotDecision.TryToKillNexus, _mind.Decision);
    }

    [Theory]
    [InlineData(OnboardingStep.WinFirstMatch, false)]
    [InlineData(OnboardingStep.ConfirmVictoryScreen, true)]
    public void ABotHoldsItsSpecialBackFromAPlayerWhoHasNotWonYet(OnboardingStep step, bool usesIt)
    {
        Shell.Onboarding = new InMemoryOnboarding { CurrentOnboardingStep = step };
        var inventory = Bot.Require<GameInventoryController>();
        // Without this wait an unready special would look the same as a used one in the final
        // check.
        _match.World.RunUntil(() => inventory.CanUseSkill(InventorySlotType.Special));
        Rival.Hurt(Rival.Health().MaxHealth * 9 / 10);
        Rival.Warp(-6.3f, 0);
        Bot.Warp(0, 0);

        // Rooted within reach of a minion, it is attacking at the moment when it turns on the rival.
        _match.Minion(TeamType.Team1, 2, 0);
        Bot.Require<MovementController>().LockMovement(LockOrigin.MeleeAttack, MovementController.UntilUnlocked, int.MaxValue);
        Bot.Require<AutoAttackController>().ToggleAttack(true);
        // The loop ends as soon as the special is spent. When it is held back, all 20 attempts
        // pass, which gives the bot 200 ticks of opportunity.
        for (var attempt = 0; attempt < 20 && inventory.CanUseSkill(InventorySlotType.Special); attempt++)
        {
            _mind.OnAutoAttacked(Rival, Vector2.Zero);
            Bot.Require<PathFindingController>().SetTarget(Bot.Transform.Position + Vector3.Forward * 0.9f);
            _match.Ticks(10);
        }

        Assert.Equal(usesIt, !inventory.CanUseSkill(InventorySlotType.Special));
    }

    [Fact]
    public void ABotSpendsEveryLevelOnAPerk()
    {
        var perks = Bot.Require<StoreSkillController>();
        perks.GainLevelsToUpgrade();
        perks.GainLevelsToUpgrade();

        _match.Ticks(10);

        // Two levels must give exactly two perks with none left over, which also relies on the
        // constructor leaving no earlier level to spend.
        Assert.Equal((0, 2), (perks.LevelsToUpgrade, perks.SkillsEarnedCount));
    }

    /// <summary>
    /// Reports the hit straight to the mind instead of staging an attack. One tick is enough for
    /// the answer because the decision delay is 0.
    /// </summary>
    private BotDecision HitBy(Entity attacker)
    {
        _mind.OnAutoAttacked(attacker, Vector2.Right);
        _match.Ticks(1);
        return _mind.Decision;
    }
}
