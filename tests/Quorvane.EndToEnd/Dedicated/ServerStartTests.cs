/*
 * Starts dedicated servers through DedicatedRoom, handing each its settings as name and value
 * pairs, and judges them from outside: by exit code, log lines, the UDP addresses they hold and
 * the reports they send. The tests that play the scheduler choose a port first and start listening
 * on it before the room starts, so that the first report finds someone there. Waits for a report
 * are bounded by RunningProgram.Patience, which turns a silent server into a failed test instead
 * of a hang.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;

namespace Quorvane.EndToEnd.Dedicated;

public sealed class ServerStartTests
{
    /// <summary>
    /// Each row breaks one setting, and the second pair is then only a harmless ROOM_REGION. The
    /// last row needs both pairs: a secret is refused beside a plain http URL to a host elsewhere,
    /// though a loopback http URL may have one, as the scheduler test below shows. 65536 is one
    /// above the highest UDP port.
    /// </summary>
    [Theory]
    [InlineData("SERVER_PORT", "65536")]
    [InlineData("SERVER_PORT", "0")]
    [InlineData("TIVERN_UPDATE_INTERVAL", "0")]
    [InlineData("CHEATS_ENABLED", "yes")]
    [InlineData("TIVERN_URL", "scheduler")]
    [InlineData("TIVERN_CA_FILE", "/dev/zero")]
    [InlineData("TIVERN_CA_FILE", "/etc/hostname")]
    [InlineData("TIVERN_CA_FILE", "/nope.pem")]
    [InlineData("GAME_MODE", "DUO")]
    [InlineData("GAME_MODE", "bogus")]
    [InlineData("GAME_MODE", "")]
    [InlineData("GAME_MODE", "duo-03")]
    [InlineData("TIVERN_SECRET", "hush", "TIVERN_URL", "http://scheduler.example/rooms/")]
    public async Task ABadSettingGetsOneLineThatNamesIt(string name, string value, string otherName = "ROOM_REGION", string otherValue = "eu")
    {
        using var room = new DedicatedRoom((name, value), (otherName, otherValue));

        Assert.NotEqual(0, await room.Server.ExitCode());
        // Single fails on no line as well as on two, so neither a silent exit nor a stack trace
        // after the message passes.
        var line = Assert.Single(room.Server.Lines);
        Assert.StartsWith(name, line);
        Assert.DoesNotContain("..", line);
    }

    [LinuxFact]
    public async Task ACertificateAuthorityFileThatIsAPipeIsRefusedByNameAtOnce()
    {
        using var folder = new TempFolder();
        // Opening a pipe to read normally blocks until someone opens it to write, and nobody does
        // here. A server that simply opened the file would never reach its exit.
        var pipe = NamedPipe.Make(Path.Combine(folder.Path, "authority.pem"));
        using var room = new DedicatedRoom(("TIVERN_CA_FILE", pipe), ("ROOM_REGION", "eu"));

        Assert.NotEqual(0, await room.Server.ExitCode());
        Assert.Contains(pipe, Assert.Single(room.Server.Lines));
    }

    [Fact]
    public async Task ATakenPortIsAFailure()
    {
        using var first = new DedicatedRoom();
        // The first room must hold its port before the second starts, or the second could win it.
        await first.Reports("Ready");
        using var second = new DedicatedRoom(("SERVER_PORT", $"{first.Port}"));

        await second.Server.Expect($"Cannot listen on UDP port {first.Port}");
        await second.Reports("Terminated");
        Assert.NotEqual(0, await second.Server.ExitCode());
    }

    [Fact]
    public async Task AnIPv6LoopbackThatIsTakenIsAFailure()
    {
        var port = RunningProgram.FreeUdpPort();
        using var holder = new UdpClient(new IPEndPoint(IPAddress.IPv6Loopback, port));
        using var room = new DedicatedRoom(("SERVER_PORT", $"{port}"), ("SERVER_HOST", "::1"));

        await room.Server.Expect($"Cannot listen on UDP port {port}");
        Assert.NotEqual(0, await room.Server.ExitCode());
    }

    /// <summary>Players are told to look on this machine, so it listens there alone, and holds no UDP port but its own.</summary>
    [Theory]
    [InlineData(null, "127.0.0.1")]
    [InlineData("localhost", "127.0.0.1")]
    [InlineData("LOCALHOST", "127.0.0.1")]
    [InlineData("127.0.0.2", "127.0.0.2")]
    [InlineData("127.255.255.254", "127.255.255.254")]
    [InlineData("::ffff:127.0.0.3", "127.0.0.3")]
    [InlineData("::1", "127.0.0.1 [::1]")]
    [InlineData("[::1]", "127.0.0.1 [::1]")]
    [InlineData("::1%lo", "127.0.0.1 [::1]")]
    public async Task ALoopbackHostIsTheOnlyAddressListenedOn(string? host, string addresses)
    {
        // A null host passes no setting at all, which tests the default.
        using var room = new DedicatedRoom(host is null ? [] : [("SERVER_HOST", host)]);
        await room.Reports("Ready");

        var held = room.Server.UdpEndPoints.Select(endPoint => endPoint.ToString()).Order();
        Assert.Equal(addresses.Split(' ').Select(address => $"{address}:{room.Port}").Order(), held);
    }

    [Fact]
    public async Task TheSchedulerHearsOfTheRoomAndCanEndIt()
    {
        var url = $"http://127.0.0.1:{FreeTcpPort()}/rooms/";
        using var scheduler = new HttpListener { Prefixes = { url } };
        scheduler.Start();
        using var room = new DedicatedRoom(
            ("TIVERN_URL", url), ("TIVERN_SECRET", "hush"), ("TIVERN_UPDATE_INTERVAL", "1"),
            ("GAME_MODE", "duo-02"), ("ROOM_REGION", "eu"));

        var statuses = new List<string?>();
        // An empty list yields null here, so the loop always begins; it ends with the last status
        // the server reports.
        while (statuses.LastOrDefault() != "Terminated")
        {
            var call = await scheduler.GetContextAsync().WaitAsync(RunningProgram.Patience);
            var report = (await JsonNode.ParseAsync(call.Request.InputStream))!;
            Assert.Equal("Bearer hush", call.Request.Headers["Authorization"]);
            Assert.Equal($"127.0.0.1:{room.Port} prod-duo eu", $"{report["address"]} {report["roomType"]} {report["metadata"]!["region"]}");

            // Pings are answered but not listed, because how many arrive depends on timing.
            var (kind, status) = ((string?)report["kind"], (string?)report["status"]);
            if (kind == "status")
                statuses.Add(status);

            // Only a ping from a Ready room is told to terminate, so the Ready status comes before
            // it and Terminating after it. Other reports get an empty body.
            call.Response.Close((kind, status) is ("ping", "Ready") ? """{"terminate":true}"""u8.ToArray() : [], true);
        }

        Assert.Equal(["Ready", "Terminating", "Terminated"], statuses);
        // An end that the scheduler asked for is a success, unlike the failures above, which exit
        // with another code.
        Assert.Equal(0, await room.Server.ExitCode());
        Assert.DoesNotContain(room.Server.Lines, line => line.Contains("hush"));
    }

    [Theory]
    [MemberData(nameof(TestAuthority.AddressCases), MemberType = typeof(TestAuthority))]
    public async Task OnlyAnAlternativeNameVouchesForTheScheduler(string host, string commonName, string[] names, bool isTaken)
    {
        using var authority = new TestAuthority();
        using var certificate = authority.IssueForServer(commonName, names);
        using var scheduler = new LoopbackHttpServer(200, "", certificate);
        using var folder = new TempFolder();
        var authorityFile = folder.Write("authority.pem", authority.Certificate.ExportCertificatePem());
        // The listener stays on loopback; only the host written in the URL changes, and that is
        // the name the certificate has to match.
        var url = $"{scheduler.Url.Replace("127.0.0.1", host, StringComparison.Ordinal)}rooms/";
        using var room = new DedicatedRoom(("TIVERN_URL", url), ("TIVERN_CA_FILE", authorityFile), ("TIVERN_SECRET", "hush"));

        var refused = room.Server.Expect("The room scheduler did not take a report: (.*)");
        // Either a request gets through or the server logs a refusal. Whichever comes first
        // decides the case, so neither outcome has to wait for a timeout.
        var first = await Task.WhenAny(scheduler.Requested, refused);

        Assert.Same(isTaken ? scheduler.Requested : refused, first);
        if (!isTaken)
            Assert.StartsWith("The SSL connection could not be established", await refused, StringComparison.Ordinal);
        // After a failed handshake no request may have arrived, and so no secret either.
        Assert.Equal(isTaken, !scheduler.Requests.IsEmpty);
    }

    [Fact]
    public async Task ASchedulerThatRefusesEveryReportCostsALogLineAPeriodNotOneAReport()
    {
        // Five reports tell the two behaviours apart: a line for each would exceed the two allowed
        // below, which leave room for a second log period to begin meanwhile.
        const int Reports = 5;
        using var scheduler = new LoopbackHttpServer(500, "");
        using var room = new DedicatedRoom(("TIVERN_URL", $"{scheduler.Url}rooms/"), ("TIVERN_UPDATE_INTERVAL", "1"));

        await scheduler.AwaitRequests(Reports);
        await room.Server.Expect("The room scheduler did not take a report");

        // Each report is refused before the next leaves, so a line for each would be in the log by now.
        Assert.InRange(room.Server.Lines.Count(line => line.Contains("did not take a report")), 1, 2);
    }

    [Fact]
    public async Task AnIPv6HostIsReportedInBracketsWithTheRegionThatHelpStates()
    {
        var url = $"http://127.0.0.1:{FreeTcpPort()}/rooms/";
        using var scheduler = new HttpListener { Prefixes = { url } };
        scheduler.Start();
        using var help = new RunningProgram("Quorvane.Server", ["--help"]);
        // ROOM_REGION is left unset, so the report carries the default, which must equal the one
        // in brackets at the end of the help line.
        using var room = new DedicatedRoom(("TIVERN_URL", url), ("SERVER_HOST", "::1"));

        var call = await scheduler.GetContextAsync().WaitAsync(RunningProgram.Patience);
        var report = (await JsonNode.ParseAsync(call.Request.InputStream))!;
        call.Response.Close();

        Assert.Equal($"[::1]:{room.Port}", (string?)report["address"]);
        Assert.Equal(0, await help.ExitCode());
        var region = Assert.Single(help.Lines, line => line.Contains("ROOM_REGION"));
        Assert.EndsWith($"({report["metadata"]!["region"]})", region);
    }

    /// <summary>
    /// Port 0 lets the system choose. The listener is closed on return, so the port is free but not
    /// reserved, and the caller should bind it soon.
    /// </summary>
    private static int FreeTcpPort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
