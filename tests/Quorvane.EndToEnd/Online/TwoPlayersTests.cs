using System.Text.RegularExpressions;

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

        // Each is answered once its own score is in; Ana asks after Rui's is, or she could be first for a moment.
        rui.Type("rank");
        Assert.Equal("1: Rui", await rui.Expect("^rank (.*)"));
        ana.Type("rank");
        Assert.Equal("2: Ana", await ana.Expect("^rank (.*)"));

        var lines = ana.Lines.Concat(rui.Lines).Concat(online.Backend.Lines).ToList();
        Assert.Equal("", string.Join('\n', lines.Where(line => line.StartsWith("Error") || line.Contains("Exception"))));
        Assert.DoesNotContain(lines, line => line.Contains(online.Settings.Leaderboard.Password));
    }

    [Fact]
    public async Task AMatchOutlivesItsKilledBackendAndItsScoresReachTheLeaderboardOnceItIsBack()
    {
        using var online = new Deployment(servers: 1, serverPort: RunningProgram.FreeUdpPort(), keepsPorts: true);
        var room = await online.RoomIsReady();
        var launches = new[] { online.LaunchGame("Ana"), online.LaunchGame("Rui") };
        using var ana = await launches[0];
        using var rui = await launches[1];
        ana.Type("play");
        rui.Type("play");
        await Task.WhenAll(ana.Expect(@"^remote match: \w+, can aim"), rui.Expect(@"^remote match: \w+, can aim"));

        online.Backend.Send("KILL");
        ana.Type("give up");
        Assert.Equal("defeat", await ana.Expect(@"^result: (\w+)"));
        Assert.Equal("victory", await rui.Expect(@"^result: (\w+)"));

        online.RestartBackend();
        Assert.Equal(room, await online.RoomIsReady());
        // Each is answered once its own score is in; Ana asks after Rui's is, or she could be first for a moment.
        rui.Type("rank");
        Assert.Equal("1: Rui", await rui.Expect("^rank (.*)"));
        ana.Type("rank");
        Assert.Equal("2: Ana", await ana.Expect("^rank (.*)"));

        // The server left behind says it has ended, and only then is its successor started in its place.
        var statuses = online.Backend.Lines.Select(line => Regex.Match(line, @"^Room \S+ is (\w+)"))
            .Where(match => match.Success).Select(match => match.Groups[1].Value).ToList();
        Assert.Single(statuses, status => status == "Ready");
        Assert.Equal("Ready", statuses.Last());
        Assert.DoesNotContain(online.Backend.Lines, line => line.Contains("Cannot listen"));
    }
}
