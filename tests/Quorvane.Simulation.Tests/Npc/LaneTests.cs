/*
 * Tests lane minions: the rhythm and growth of waves, marching, fighting and the experience they
 * leave. The wave tests run an ordinary match and wait for the roster to fill. The others start
 * from a quiet match, where no wave comes, and place single minions by hand so that distances and
 * damage are known exactly.
 */
namespace Quorvane.Simulation.Tests.Npc;

public sealed class LaneTests
{
    [Fact]
    public void WavesComeEvenlyGrowAndBringSuperMinionsEveryThirdTime()
    {
        using var match = TestMatch.Duel("adc", "adc");
        // The first entry is the start of the match and each later one is a wave's arrival.
        var ticks = new List<int> { match.Referee.Tick };
        var waves = new List<List<MinionProfile>>();
        for (var wave = 0; wave < 4; wave++)
        {
            match.World.RunUntil(() => match.Roster.MinionsInGame.Count > 0);
            ticks.Add(match.Referee.Tick);
            var leaders = match.Roster.MinionsInGame.ConvertAll(minion => minion.Transform.Position);
            // The wait ends as soon as the first minions appear. Their positions cancel out only
            // if the two sides spawn as mirror images about the centre.
            Assert.Equal(0, leaders.Aggregate((sum, position) => sum + position).Length, tolerance: 0.001f);

            // Minions file out one after another, so the wave gets a second to complete before it
            // is recorded.
            match.World.Run(1);
            waves.Add(match.Roster.MinionsInGame.ConvertAll(minion => minion.Require<MinionController>().MinionProfile));
            // Clearing the roster lets the next wait detect a new wave. The copy is needed because
            // killing minions changes the list.
            match.Roster.MinionsInGame.ToList().ForEach(minion => TestMatch.Kill(minion));
        }

        var period = ticks[2] - ticks[1];
        Assert.Equal([period, period], [ticks[3] - ticks[2], ticks[4] - ticks[3]]);
        // The first wave comes after half a period, give or take the tick lost to rounding.
        Assert.InRange(ticks[1] - ticks[0], period / 2 - 1, period / 2);
        Assert.Equal([false, false, true, false], waves.Select(wave => wave.Exists(minion => minion.Type == MinionType.MeleeSuper)));

        var (first, fourth) = (waves[0][0], waves[3][0]);
        Assert.Equal(GameCore.Config.MinionsConfigObject.GetMinion(first.Type)!.Damage, first.Damage);
        // By the fourth wave the stats are 9.27 per cent up with the fraction dropped, so 100
        // would become 109.
        Assert.Equal(((int)(first.Damage * 1.0927), (int)(first.MaxHealth * 1.0927)), (fourth.Damage, fourth.MaxHealth));
    }

    [Fact]
    public void APlayerCanLeaveWhileAWaveIsFilingOut()
    {
        using var match = TestMatch.Host();
        match.World.RunUntil(() => match.Roster.MinionsInGame.Count > 0);
        // Leaves the match a few frames after the first minion, while others are still due.
        match.World.Frames(4);

        match.Unload!();
        match.World.Run(1);

        Assert.Empty(World.FindAll<MinionController>());
    }

    [Theory]
    [InlineData(TeamType.Team1, 1)]
    [InlineData(TeamType.Team2, -1)]
    public void AMinionMarchesStraightAndThenMakesForTheNexus(TeamType team, int forward)
    {
        using var match = Arrangements.Quiet();
        // With its towers gone the enemy nexus can be hurt, which the last wait relies on.
        match.TowersOf(team.OpponentType()).ForEach(tower => TestMatch.Kill(tower));
        // Twelve units from the minion's lane, far beyond its targeting range of 5, so the hero
        // can't draw it aside.
        match.HeroOf(team.OpponentType()).Warp(-6, 0);
        var minion = match.Minion(team, 6, 0, damage: 10);

        match.World.RunUntil(() => minion.Transform.Position.Z * forward > 7.5f);
        Assert.Equal(6, minion.Transform.Position.X, tolerance: 0.25f);

        match.World.RunUntil(() => !match.NexusOf(team.OpponentType()).Health().IsFullHp);
    }

    [Fact]
    public void AMinionClosesInAndStrikesOnItsCooldownWithUnscaledDamage()
    {
        using var match = Arrangements.Quiet();
        var dummy = match.Minion(TeamType.Team2, 2, 2);
        // The dummy is about 3.6 units away: inside the targeting range of 5 but outside the
        // attack range of 1.2, so the fighter must walk first.
        var fighter = match.Minion(TeamType.Team1, 0, -1, damage: 40, metaLevel: 5);
        var hits = new List<(int Tick, int Damage)>();
        dummy.Health().OnTookDamage += damage => hits.Add((match.Referee.Tick, damage));

        match.World.RunUntil(() => hits.Count == 3);

        // A cooldown of 1.2 seconds is 24 ticks. Meta level 5 leaves the damage at 40, yet raises
        // health by half, from 5000 to 7500.
        Assert.Equal([(hits[0].Tick, 40), (hits[0].Tick + 24, 40), (hits[0].Tick + 48, 40)], hits);
        Assert.Equal(new Vector3(2, 0, 2), dummy.Transform.Position);
        Assert.Equal((7500, 7500), (fighter.Health().CurrentHealth, fighter.Health().MaxHealth));
    }

    [Theory]
    [InlineData(9.9f, false, 0, 1)]
    [InlineData(10.1f, false, 0, 0)]
    [InlineData(10.1f, true, 1, 0)]
    [InlineData(9.9f, true, 0.625, 0.625)]
    public void AMinionsExperienceGoesToItsKillerAndToEnemiesNearBy(float distance, bool byHero, double killerShare, double witnessShare)
    {
        using var match = Arrangements.Quiet(heroes: 4);
        var heroes = match.Roster.AllInGamePlayers;
        heroes[1].Warp(0, 1);
        heroes[2].Warp(0, -distance);

        TestMatch.Kill(match.Minion(TeamType.Team2, 0, 0), byHero ? heroes[0] : null);

        var data = GameCore.Config.ExperienceData;
        // Heroes 0 and 2 are the minion's enemies. Hero 1 stands beside it but is on its team, so
        // it gets nothing. A lone earner takes the full amount; killer and witness together take
        // 0.625 each.
        double[] shares = [killerShare, 0, witnessShare, 0];
        var expected = shares.Select(share => (int)Math.Ceiling(data.MinionDicAmount[MinionType.Melee] * share * data.DuoMultiplier));
        Assert.Equal(expected, match.CollectExperience());
    }
}
