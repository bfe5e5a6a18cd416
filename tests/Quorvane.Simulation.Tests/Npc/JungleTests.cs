/*
 * Tests a jungle monster's life: provocation, return, reward, respawn and growth. The constructor
 * runs before each test; it waits for the monster of the first camp, notes its home and puts the
 * hero just inside its targeting range. Tests then call Provoke to start a fight, or
 * TestMatch.Kill to end the monster, and advance the simulated clock through the match's world.
 * NextMonster serves both the first spawn and the respawn.
 */
namespace Quorvane.Simulation.Tests.Npc;

public sealed class JungleTests : IDisposable
{
    private readonly TestMatch _match = Arrangements.Quiet();
    private readonly Entity _monster;
    private readonly Vector3 _home;

    public JungleTests()
    {
        _monster = NextMonster(Here.All<JungleSpawnController>()[0].Transform.Position);
        _home = _monster.Transform.Position;
        // Moves from the camp towards x = 0 whichever side it lies on, ending half a unit inside
        // targeting range. With a range of 5, a camp at x = 8 puts the hero at 3.5 and one at -8
        // puts it at -3.5.
        _match.Hero.Warp(_home.X - MathF.CopySign(Config.TargetingRange - 0.5f, _home.X), _home.Z);
    }

    private static JungleMinionObject Config =>
        (JungleMinionObject)GameCore.Config.JungleMinionsConfigObject.GetMinion(MinionType.MeleeJungle)!;

    public void Dispose() => _match.Dispose();

    [Fact]
    public void AMonsterChasesOnlyWhenProvokedThenGoesHomeAndHeals()
    {
        // The hero is within range all this time, so standing close must not be enough to provoke
        // the monster.
        _match.World.Run(2);
        Assert.Equal(_home, _monster.Transform.Position);
        Assert.True(_match.Hero.Health().IsFullHp);

        Provoke();
        Assert.True(_monster.DistanceTo(_home) > 1);
        Assert.False(_monster.Health().IsFullHp);

        _match.Hero.Warp(0, 0);
        _match.World.RunUntil(() => _monster.DistanceTo(_home) <= 0.1f && _monster.Health().IsFullHp, limitSeconds: 10);
    }

    [Fact]
    public void AMonsterLeavesAFelledProvokerAlone()
    {
        Provoke();

        TestMatch.Kill(_match.Hero);
        _match.World.Run(2);

        Assert.True(_match.Hero.Health().IsDead());
        Assert.InRange(_monster.DistanceTo(_home), 0, 0.1f);
    }

    [Fact]
    public void AMonsterRewardsItsKillerAndComesBackStronger()
    {
        var before = _monster.Require<JungleMinionController>().MinionProfile;
        TestMatch.Kill(_monster, _match.Hero);
        // Read before CollectExperience, which itself advances the clock while the orbs fly.
        var diedAt = _match.Referee.Tick;
        Assert.Equal([GameCore.Config.ExperienceData.MinionDicAmount[MinionType.MeleeJungle], 0], _match.CollectExperience());

        var after = NextMonster(_home).Require<JungleMinionController>().MinionProfile;

        Assert.Equal(GameCore.ToTicks(Config.RespawnMs), _match.Referee.Tick - diedAt);
        // The casts drop the fraction, so a damage of 30 would grow to 32, not 32.4.
        Assert.Equal(((int)(before.Damage * 1.08f), (int)(before.MaxHealth * 1.08f)), (after.Damage, after.MaxHealth));
    }

    [Fact]
    public void ADeadMonsterFiresNoMore()
    {
        Provoke();

        // Keeps its target past the moment when the next shot falls due.
        _monster.Require<JungleMinionController>().NextLookForTargetTick = int.MaxValue;
        TestMatch.Kill(_monster);
        // Taking an id uses it up. If the next one taken is exactly one higher, no projectile was
        // created in between.
        var shot = ProjectileController.GetNextId();
        _match.World.Run(1.4);

        Assert.Equal(shot + 1, ProjectileController.GetNextId());
    }

    [Fact]
    public void GrowthAddsToALivingMonstersHealthButNotToItsDamageAndStopsAtTheLimit()
    {
        var health = _monster.Health();
        _monster.Hurt(100);
        _match.Hero.Health().SetInvincible(true);

        _match.World.RunUntil(() => health.MaxHealth > Config.MaxHealth(MatchType.None));
        // Growth raises current and maximum health by the same amount, so the 100 points lost
        // earlier stay lost.
        Assert.Equal(health.MaxHealth - 100, health.CurrentHealth);
        Assert.Equal(Config.Damage, _monster.Require<JungleMinionController>().MinionProfile.Damage);

        _match.Hero.Warp(0, 0);
        _match.Ticks(60 * GameCore.ToTicks(Config.CooldownIncreaseAtkHealthMs));
        // Health must stop at the largest short instead of wrapping round to a negative number.
        Assert.Equal(short.MaxValue, health.MaxHealth);
    }

    private Entity NextMonster(Vector3 camp)
    {
        var monsters = _match.Roster.JungleMinionsInGame;
        _match.World.RunUntil(() => monsters.Exists(monster => monster.DistanceTo(camp) < 1), limitSeconds: 60);
        _match.World.Frames(1);
        // Single also checks that the camp holds exactly one monster.
        return monsters.Single(monster => monster.DistanceTo(camp) < 1);
    }

    /// <summary>
    /// Deals damage and reports the auto attack separately, then waits until the hero has lost
    /// health. On return the monster has already struck at least once.
    /// </summary>
    private void Provoke()
    {
        _monster.Hurt(300, _match.Hero);
        _monster.Require<JungleMinionController>().OnAutoAttacked(_match.Hero, Vector2.Up);
        _match.World.RunUntil(() => !_match.Hero.Health().IsFullHp);
    }
}
