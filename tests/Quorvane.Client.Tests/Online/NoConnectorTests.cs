namespace Quorvane.Client.Tests.Online;

/// <summary>A game whose settings name no connector.</summary>
public sealed class NoConnectorTests
{
    // Longer than the first few waits between tries, up to the longest.
    private const double WatchedSeconds = 20;

    [Fact]
    public void WithoutAConnectorSetTheGameTellsOnceAndTriesNoMore()
    {
        using var game = TestGame.Veteran();
        var handler = (MetagameClientHandler)ReferencesSceneMain.MetagameClient.Handler;
        var failures = 0;
        handler.FailedToConnect += (_, _) => failures++;
        game.World.AwaitBackground(() => game.World.Infos.Any(line => line.Contains("The connector cannot be reached")));
        var told = failures;

        game.World.Run(WatchedSeconds);

        Assert.Equal(told, failures);
        Assert.Single(game.World.Infos, line => line.Contains("The connector cannot be reached"));
    }
}
