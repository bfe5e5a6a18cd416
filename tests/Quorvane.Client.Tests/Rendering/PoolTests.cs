namespace Quorvane.Client.Tests.Rendering;

/// <summary>A match makes its short-lived entities before it starts, as many as its content asks for.</summary>
public sealed class PoolTests
{
    [Theory]
    [InlineData(HudMatch.Solo)]
    [InlineData(HudMatch.Duo)]
    public void AWholeMatchAgainstBotsOnAHostNeverRunsAPoolDry(MatchType matchType)
    {
        using var game = TestGame.Veteran();
        game.StartLocalMatch(matchType);

        new MatchPlayer(game.World).PlayToTheEnd();

        AssertNoPoolGrew(game);
    }

    // Seed 5 ran out of hit effects at the sizes measured from ordinary bot matches.
    [Fact]
    public void ADuoOfOneHeroShootingAllOutAtTheTopLevelNeverRunsAPoolDry()
    {
        using var game = AllOutShooters.Start(seed: 5);

        new MatchPlayer(game.World) { Watching = AllOutShooters.LevelUpOnceRunning() }.PlayToTheEnd();

        AssertNoPoolGrew(game);
    }

    private static void AssertNoPoolGrew(TestGame game) =>
        Assert.DoesNotContain(game.World.Warnings, line => line.StartsWith("[GameObjectPool]", StringComparison.Ordinal));
}
