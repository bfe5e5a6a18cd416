namespace Quorvane.EndToEnd.Online;

public sealed class TwoPlayersTests
{
    [Fact]
    public async Task TwoPlayersPressPlayMeetAsOpponentsAndStandOnTheLeaderboard()
    {
        using var online = new Deployment(servers: 1);
        await online.RoomIsReady();
        var launches = new[] { online.LaunchGame("Ana"), online.LaunchGame("Rui") };
        using var ana = await launches[0];
        using var rui = await launches[1];

        ana.Type("play");
        rui.Type("play");
        Assert.NotEqual(await ana.Expect(@"^remote match: (\w+), can aim"), await rui.Expect(@"^remote match: (\w+), can aim"));

        ana.Type("give up");
        Assert.Equal("defeat", await ana.Expect(@"^result: (\w+)"));
        Assert.Equal("victory", await rui.Expect(@"^result: (\w+)"));
        await Task.WhenAll(ana.Expect("^lobby, online"), rui.Expect("^lobby, online"));

        ana.Type("rank");
        rui.Type("rank");
        Assert.Equal("2: Ana", await ana.Expect("^rank (.*)"));
        Assert.Equal("1: Rui", await rui.Expect("^rank (.*)"));

        var lines = ana.Lines.Concat(rui.Lines).Concat(online.Backend.Lines).ToList();
        Assert.Equal("", string.Join('\n', lines.Where(line => line.StartsWith("Error") || line.Contains("Exception"))));
        Assert.DoesNotContain(lines, line => line.Contains(online.Settings.Leaderboard.Password));
    }
}
