using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Quorvane.EndToEnd.Dedicated;

public sealed class MalformedInputTests
{
    private const int Flood = 10_000;
    private const int LogBudgetBytes = 200 * 1024;
    private const int Requests = 20_000;
    private const int RequestSenders = 1_000;

    /// <summary>Well within what the server's socket holds.</summary>
    private const int RequestBurst = 100;

    /// <summary>An unknown input record, an undecodable input blob, and a command and a call for another hero's RPC.</summary>
    [Theory]
    [InlineData("record")]
    [InlineData("blob")]
    [InlineData("command")]
    [InlineData("call")]
    public async Task APlayerWhoFloodsTheServerWithRefusedInputsIsDroppedAndBarelyLogged(string kind)
    {
        using var room = new DedicatedRoom();
        await room.Reports("Ready");
        using var hostile = room.Join("ana");
        using var honest = room.Join("bo");
        await hostile.Expect("minions walk");
        var before = LogBytes(room.Server);

        hostile.Type($"flood {Flood} {kind}");

        await room.Server.Expect("Dropped connection .*inputs refused");
        await hostile.Expect("left: ");
        Assert.InRange(LogBytes(room.Server) - before, 0, LogBudgetBytes);
        Assert.DoesNotContain(room.Server.Lines, line => line.Contains("Error") || line.Contains("Exception"));

        honest.Type("give up");
        Assert.Equal("ana", await honest.Expect("winner: (.+)"));
    }

    [Fact]
    public async Task AFloodOfMalformedConnectionRequestsIsBarelyLoggedAndKeepsNoPlayerOut()
    {
        using var room = new DedicatedRoom();
        await room.Reports("Ready");
        using var ana = room.Join("ana");
        await ana.Expect("team: ");
        var before = LogBytes(room.Server);

        var server = new IPEndPoint(IPAddress.Loopback, room.Port);
        var senders = Enumerable.Range(0, RequestSenders).Select(_ => new UdpClient(new IPEndPoint(IPAddress.Loopback, 0))).ToList();
        try
        {
            // A byte that is not UTF-8 at the end of the protocol's key.
            var key = ConnectionRequests.KeyField("quorvane/\xF5");
            for (var sent = 0; sent < Requests; sent++)
            {
                var sender = senders[sent % RequestSenders];
                sender.Send(ConnectionRequests.From((IPEndPoint)sender.Client.LocalEndPoint!, key, attempt: sent), server);

                // Paced by the server's reading, so that the system drops none of them.
                if (sent % RequestBurst == 0)
                    Assert.True(SpinWait.SpinUntil(() => Unread(room.Port) == 0, RunningProgram.Patience));
            }
        }
        finally
        {
            senders.ForEach(sender => sender.Dispose());
        }

        using var bo = room.Join("bo");
        await bo.Expect("team: ");
        await bo.Expect("minions walk");
        Assert.InRange(LogBytes(room.Server) - before, 0, LogBudgetBytes);
        DedicatedRoom.AssertNoErrors(room.Server);
    }

    /// <summary>The bytes waiting in the receive queues of the IPv4 sockets bound to a UDP port: on Linux only.</summary>
    private static long Unread(int port) => File.ReadLines("/proc/net/udp").Skip(1)
        .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        .Where(fields => fields[1].EndsWith($":{port:X4}", StringComparison.Ordinal))
        .Sum(fields => long.Parse(fields[4].Split(':')[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture));

    private static long LogBytes(RunningProgram program) => program.Lines.Sum(line => (long)line.Length + 1);
}
