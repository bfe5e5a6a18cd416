/*
 * Tests how projectiles move, whom they hit and when they end, along with the hit queries and
 * knock-back behind them. A Skirmish supplies Blue and Red facing each other, and Fire takes a
 * function that changes chosen properties of a default shot. The match is stepped by ticks, and a
 * shot's position is worked out from its spawn tick, so a test can start one in the past or the
 * future. Outcomes are read from health lost, logged hits and the list of live projectiles.
 */
namespace Quorvane.Simulation.Tests.Combat;

public sealed class ProjectileTests
{
    [Fact]
    public void AStraightShotSlowsDownEvenlyAndEndsAtItsRange()
    {
        using var fight = new Skirmish();
        var shot = fight.Fire(fight.Blue, p => p with { Origin = Vector3.Zero, Dir = new Vector2(1f, 0f) });
        var start = shot.ProjectileProperties.SpawnTick;

        fight.Ticks(4);
        Assert.True(shot.IsAlive());
        // The steps are 1.758, 1.675, 1.592 and 1.508 long, each about 0.083 shorter than the
        // last. The shot ends on the fifth tick.
        Assert.Equal([1.758, 3.433, 5.025, 6.533], Enumerable.Range(1, 4).Select(age => Math.Round(shot.GetPosition(start + age).X, 3)));

        fight.Ticks(1);
        Assert.False(shot.IsAlive());
    }

    [Fact]
    public void APiercingShotPassesTeammatesAndWeakensWithEachEnemy()
    {
        using var fight = new Skirmish("adc", "adc", "adc", "adc");
        var (teammate, second) = (fight.Heroes[2], fight.Heroes[3]);
        fight.Blue.MoveTo(0f, -4f);
        teammate.MoveTo(0f, -2.5f);
        fight.Red.MoveTo(0f, -1f);
        // Eight units from the shooter, within the shot's range of 10, with the teammate and the
        // first enemy on the line before it.
        second.MoveTo(0f, 4f);
        fight.Ticks(10);

        fight.Fire(fight.Blue, p => p with { HasPierce = true, Speed = 10f, MaxDistance = 10f });
        fight.Ticks(25);

        // The teammate is passed unharmed and does not weaken the shot. The first enemy takes the
        // full 100 and the second 30% less.
        Assert.Equal([0, 100, 70], new[] { teammate, fight.Red, second }.Select(hero => hero.HealthLost));
    }

    [Theory]
    [InlineData(0.8f)]
    [InlineData(1.2f)]
    public void APiercingShotHitsTheEnemyBehindItsFirstVictimAsItReachesIt(float gap)
    {
        // The later hero comes first out of the overlap query, so the victim already passed through is met first.
        using var fight = new Skirmish("adc", "adc", "adc", "adc");
        var (first, behind) = (fight.Heroes[3], fight.Red);
        fight.Blue.MoveTo(0f, -4f);
        fight.Heroes[2].MoveTo(5f, -4f);
        first.MoveTo(0f, -2f);
        behind.MoveTo(0f, -2f + gap);
        fight.Ticks(10);

        fight.Fire(fight.Blue, p => p with { HasPierce = true, Speed = 10f, MaxDistance = 10f });
        // Just long enough to reach the second hero, so a hit that is delayed by meeting the first
        // victim again fails the test.
        fight.Ticks(4);

        Assert.Equal([100, 70], new[] { first, behind }.Select(hero => hero.HealthLost));
    }

    /// <summary>
    /// The faster the shot, the longer its step in one tick, up to steps that carry it past the
    /// target.
    /// </summary>
    [Theory]
    [InlineData(10f)]
    [InlineData(24f)]
    [InlineData(45f)]
    public void AHomingShotHitsOnlyItsTargetHoweverFarItOvershoots(float speed)
    {
        using var fight = new Skirmish("adc", "adc", "adc", "adc");
        var inTheWay = fight.Heroes[3];
        // Stands on the line between shooter and target, so a homing shot has to pass through it.
        inTheWay.MoveTo(0f, 0f);
        fight.Ticks(10);

        fight.Fire(fight.Blue, p => p with { ShouldFollow = true, TargetNetId = fight.Red.NetId, Speed = speed, MaxDistance = 12f });
        fight.Ticks(10);

        Assert.Equal((100, 0), (fight.Red.HealthLost, inTheWay.HealthLost));
        Assert.Empty(Skirmish.Projectiles);
    }

    [Fact]
    public void AFinishedShotDoesNothingInTheRestOfALongFrame()
    {
        using var fight = new Skirmish();
        // A spawn tick far in the future keeps the shot alive and out of the way until the test
        // sets it up again.
        var shot = fight.Fire(fight.Blue, p => p with { MaxDistance = 1f, Speed = 2f, HasPierce = true, SpawnTick = fight.Tick + 100 });
        fight.Ticks(1);
        // Places the shot on top of Red with its path starting now, so any further step would hit.
        shot.SetupProjectile(shot.ProjectileProperties with { SpawnTick = fight.Tick, Origin = fight.Red.Position });

        shot.UnspawnProjectile();
        // Steps the shot by hand after its removal, as can happen when several fixed steps share
        // one frame.
        shot.FixedUpdateLoop();

        Assert.Empty(fight.Red.Log.Hits);
    }

    [Fact]
    public void AShotSteppedAfterTheEndOfItsPathHitsNobodyFarAway()
    {
        using var fight = new Skirmish();

        // Spawned 20 ticks ago with a range of 2, the shot is past the end of its path at its
        // first step. It must neither hit anyone on an overlong sweep nor stay alive.
        fight.Fire(fight.Blue, p => p with { Dir = new Vector2(1f, 0f), MaxDistance = 2f, SpawnTick = fight.Tick - 20 });
        fight.Ticks(3);

        Assert.Empty(fight.Red.Log.Hits);
        Assert.Empty(Skirmish.Projectiles);
    }

    [Fact]
    public void AShotWithoutADirectionDoesNotLinger()
    {
        using var fight = new Skirmish();

        // A zero direction gives the shot no way to travel out its range, yet it must still be
        // removed.
        fight.Fire(fight.Blue, p => p with { Dir = Vector2.Zero });
        fight.Ticks(3);

        Assert.Empty(Skirmish.Projectiles);
    }

    [Fact]
    public void TargetsAreTestedWhereTheyWereAndBetweenTheEndsOfASweep()
    {
        using var fight = new Skirmish();
        var hits = new Entity("Probe").Add<HitController>();
        var (from, to) = (new Vector3(-1.5f, 0f, 2.3f), new Vector3(1.5f, 0f, 2.3f));
        // Tests the line between the two points against where the targets stood the given number
        // of ticks ago.
        int Sweep(int ticksAgo) => hits.CheckHitColliders(0.35f, fight.Blue.NetId, fight.Tick - ticksAgo, to, from);

        // The end point alone is too far to the side to touch Red. The sweep to it passes through
        // Red and counts one hit.
        Assert.Equal(0, hits.CheckHitColliders(0.35f, fight.Blue.NetId, fight.Tick, to));
        Assert.Equal(1, Sweep(0));

        fight.Red.Entity.Require<Rigidbody>().SetPosition(new Vector3(0f, 0f, 0f));
        fight.Ticks(3);
        // Three ticks after the move the path is empty now, but five ticks ago Red was still
        // standing in it.
        Assert.Equal((0, 1), (Sweep(0), Sweep(5)));

        fight.Ticks(10);
        // The move was 13 ticks ago, so 20 ticks back lies before it. Nothing is hit all the same:
        // a position that old no longer counts.
        Assert.Equal(0, Sweep(20));
    }

    [Fact]
    public void StructuresAreHitUntilAMaskLeavesThemOut()
    {
        using var fight = new Skirmish();
        var hits = new Entity("Probe").Add<HitController>();
        var tower = fight.Match.TowersOf(TeamType.Team2)[0].Transform.Position;
        // Without a mask of its own the controller finds the tower. This first result shows that
        // the mask causes the later miss.
        Assert.Equal(1, hits.CheckHitColliders(2f, fight.Blue.NetId, fight.Tick, tower));

        hits.SetCollisionMask(Layers.Mask("Player", "Minion"));

        Assert.Equal(0, hits.CheckHitColliders(2f, fight.Blue.NetId, fight.Tick, tower));
    }

    /// <summary>
    /// Two deliveries with the same hit id push once, while hits marked as uncounted push each
    /// time.
    /// </summary>
    [Theory]
    [InlineData(7, 1)]
    [InlineData(HitData.Uncounted, 2)]
    public void AnAttackKnocksBackOnce(int hitId, int pushes)
    {
        using var fight = new Skirmish();
        var start = fight.Red.Position.Z;
        for (var i = 0; i < 2; i++)
        {
            new HitData { HitId = hitId, KnockBackForce = 60f, Direction = new Vector3(0f, 0f, 1f) }.DeliverTo(fight.Red.Entity);
            fight.Ticks(20);
        }

        // One push moves the hero by about one unit, so the distance gives the number of pushes.
        Assert.Equal(pushes, fight.Red.Position.Z - start, 0.2f);
    }
}
