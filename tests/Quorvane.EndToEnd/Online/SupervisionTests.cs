/*
 * Starts a real backend with its match servers through Deployment and judges its supervision by
 * what players are offered, what it prints and how it exits. The tests wait for RoomIsReady before
 * they search for matches or stop anything, so start-up time cannot pass for a failure. FindMatch
 * answers with a room or with "timeout", and the tests compare that with the rooms they saw become
 * ready. The last test needs no deployment, because bad arguments end the backend by themselves.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Quorvane.EndToEnd.Online;

public sealed class SupervisionTests
{
    [Fact]
    public async Task TwelvePlayersFillThreeRoomsAndASignalDrainsThemAll()
    {
        using var online = new Deployment(servers: 3);
        string[] rooms = [await online.RoomIsReady(), await online.RoomIsReady(), await online.RoomIsReady()];

        // One player more than there are seats: three rooms of four take 12 of the 13, so exactly
        // one search has to end in "timeout".
        var seats = await Task.WhenAll(Enumerable.Range(0, 13).Select(_ => FindMatch(online)));

        Assert.All(rooms, room => Assert.Equal(4, seats.Count(seat => seat == room)));
        Assert.Single(seats, "timeout");

        online.Backend.SendSigterm();
        Assert.Equal(0, await online.Backend.ExitCode());
        Assert.Equal(3, online.Backend.Lines.Count(line => line.EndsWith("exited with code 0")));

        var secret = (string)JsonNode.Parse(File.ReadAllText(online.FileNamed("secrets.json")))!["schedulerSecret"]!;
        // The secret may appear neither in what the backend prints nor in the settings handed to
        // clients.
        Assert.DoesNotContain(secret, string.Concat(online.Backend.Lines) + File.ReadAllText(online.FileNamed("client-settings.json")));
    }

    [Fact]
    public async Task AServerThatDiesIsNotOfferedUntilItsSuccessorIsReady()
    {
        using var online = new Deployment(servers: 1);
        var room = await online.RoomIsReady();

        // The process id is known only from the backend's output. Without a matching line the
        // group is empty and int.Parse fails the test.
        var processId = Regex.Match(string.Join('\n', online.Backend.Lines), @"as process (\d+)").Groups[1].Value;
        using (var server = Process.GetProcessById(int.Parse(processId)))
            server.Kill();

        await online.Backend.Expect("exited with code");
        var seat = await FindMatch(online);
        // Right after the death both answers are right: no seat, or a seat once a second "started
        // as" line shows that a successor was started. The longer search that follows must reach
        // the successor, under the same room name.
        Assert.True(seat == "timeout" || online.Backend.Lines.Count(line => line.Contains("started as")) > 1);
        Assert.Equal(room, await FindMatch(online, timeout: 30));
    }

    [Fact]
    public async Task AKilledBackendLeavesNoServerBehindAndItsSuccessorWaitsForAPortStillTaken()
    {
        var port = RunningProgram.FreeUdpPort();
        using var online = new Deployment(servers: 1, serverPort: port);
        var room = await online.RoomIsReady();

        online.Backend.Send("KILL");

        // The server writes to the backend's output, so that output ends only when the server has ended too.
        await online.Backend.ExitCode();
        Assert.Contains(online.Backend.Lines, line => line.Contains("The supervising backend is gone"));

        // Holds the server's port on every address while the backend restarts. Leaving the block
        // frees it, so the room can only become ready after that.
        using (new UdpClient(new IPEndPoint(IPAddress.Any, port)))
        {
            online.RestartBackend();
            await online.Backend.Expect("waits for its UDP port");
        }

        Assert.Equal(room, await online.RoomIsReady());
        Assert.DoesNotContain(online.Backend.Lines, line => line.Contains("Cannot listen") || line.EndsWith("is Terminated"));
    }

    [Theory]
    [InlineData("--host", "not a host")]
    [InlineData("--host", "0.0.0.0")]
    [InlineData("--servers", "-1")]
    [InlineData("--web-port", "70000")]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir", "/dev/null")]
    [InlineData("--servers", "1", "--servers", "2")]
    public async Task ABadArgumentGetsOneLineThatNamesIt(params string[] words)
    {
        using var backend = new RunningProgram("Quorvane.Backend", words);

        Assert.Equal(2, await backend.ExitCode());
        // The one line printed must begin with the option at fault, which each row puts first; the
        // last row is refused for giving it twice.
        Assert.StartsWith(words[0], Assert.Single(backend.Lines));
    }

    private static async Task<string> FindMatch(Deployment online, int timeout = 0)
    {
        using var player = await BareConnector.Open(online.Settings);
        return await player.FindMatch(timeout);
    }
}
