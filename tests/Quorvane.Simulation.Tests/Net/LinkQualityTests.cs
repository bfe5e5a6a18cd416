using static Quorvane.Simulation.Net.Quality.NetworkStatusManager;

namespace Quorvane.Simulation.Tests.Net;

public sealed class LinkQualityTests
{
    [Theory]
    [InlineData(49, 19, NetworkStatusLevel.Good)]
    [InlineData(150, 4, NetworkStatusLevel.Good)]
    [InlineData(150, 5, NetworkStatusLevel.Normal)]
    [InlineData(250, 0, NetworkStatusLevel.Normal)]
    [InlineData(599, 4, NetworkStatusLevel.Bad)]
    [InlineData(600, 0, NetworkStatusLevel.VeryBad)]
    [InlineData(10, 101, NetworkStatusLevel.VeryBad)]
    public void TheLevelFollowsPingAndLoss(int ping, int loss, NetworkStatusLevel level)
    {
        var status = new NetworkStatusManager();
        status.UpdateLoss(loss);
        status.UpdatePing(ping);

        Assert.Equal(level, status.GetStatusLevel());
    }

    [Fact]
    public void TheMonitorGivesUpOnThe659thVeryBadFrame()
    {
        var status = new NetworkStatusManager();
        var frames = 0;
        for (; !status.ShouldDisconnect && frames < 1000; frames++)
            status.UpdatePing(700);

        Assert.Equal(659, frames);
    }

    [Fact]
    public void ALinkThatStaysVeryBadEndsWithOneErrorAndLeavesTheHeroInTheMatch()
    {
        using var match = NetworkedMatch.Running(Hosting.Dedicated);
        Here.Calm();
        match.Client.Do(() => Network.Conditions = new LinkConditions(DelayMs: 400));

        var seconds = match.RunUntil(() => match.Client.Get(() => Here.ConnectionErrors.Count > 0));
        match.Run(1);

        Assert.InRange(seconds, 11, 15);
        Assert.Equal(["DisconnectedGameplay"], match.Client.Get(() => Here.ConnectionErrors));
        Assert.Equal(0, GameCore.Instance.Server!.ClientsConnected);
        Assert.True(Here.HeroOf(0).IsAlive());
    }

    [Fact]
    public void ASilentServerIsGivenUpAfterFiveSeconds()
    {
        using var match = NetworkedMatch.Running(Hosting.Dedicated);
        match.Freeze(match.Server);

        Assert.InRange(match.RunUntil(() => match.Client.Get(() => Here.ConnectionErrors.Contains("DisconnectedGameplay"))), 4.5, 5.5);
    }

    [Fact]
    public void TheServerLearnsItsClientsLatency()
    {
        using var match = NetworkedMatch.Running(Hosting.Dedicated, new MatchOptions { Link = new LinkConditions(DelayMs: 100) });
        match.Run(5);

        var reported = Here.HeroOf(0).Require<PlayerLatencyController>();
        Assert.InRange(reported.TicksLatency, 1, 6);
        Assert.InRange(reported.LerpTicks, 1, 12);
    }
}
