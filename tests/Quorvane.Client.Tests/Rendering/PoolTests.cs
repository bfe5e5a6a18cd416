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

        Assert.DoesNotContain(game.World.Warnings, line => line.StartsWith("[GameObjectPool]", StringComparison.Ordinal));
    }
}
