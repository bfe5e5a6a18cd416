using System.Diagnostics;
using System.Net.Sockets;
using Quorvane.EndToEnd.Saves;

namespace Quorvane.EndToEnd.Dedicated;

/// <summary>
/// A waiting server watches a local socket that its other threads ring to wake it. Another process on the machine can read
/// its name; what it sends there must not keep the server busy.
/// </summary>
public sealed class WakeFloodTests
{
    private const string Nobody = "65534";

    private static readonly TimeSpan Flood = TimeSpan.FromSeconds(3);

    /// <summary>Well above the noise between two idle servers; a bell that anyone could ring spent most of the flood.</summary>
    private static readonly TimeSpan Allowance = Flood / 10;

    /// <summary>Sends one byte to each name given, without waiting for room, as fast as it can for the seconds given first.</summary>
    private const string Flooder = """
        use Socket; use Time::HiRes "time";
        socket(my $s, AF_UNIX, SOCK_DGRAM, 0) or die $!;
        my $end = time + shift;
        my @to = map { pack_sockaddr_un("\0" . substr($_, 1)) } @ARGV;
        while (time < $end) { send($s, "x", MSG_DONTWAIT, $_) for @to }
        """;

    [Fact]
    public Task DatagramsFromThisProcessToTheServersLocalSocketsCostItNoMoreThanItsIdleTwin() =>
        AssertFloodCostsNothing(names =>
        {
            using var sender = new Socket(AddressFamily.Unix, SocketType.Dgram, ProtocolType.Unspecified) { Blocking = false };
            var to = names.Select(name => new UnixDomainSocketEndPoint("\0" + name[1..])).ToArray();
            var flooding = Stopwatch.StartNew();
            while (flooding.Elapsed < Flood)
            {
                foreach (var name in to)
                {
                    try
                    {
                        sender.SendTo([1], name);
                    }
                    catch (SocketException)
                    {
                        // Refused, or the queue is full: the flood goes on all the same.
                    }
                }
            }

            return Task.CompletedTask;
        });

    [OrdinaryUserFact]
    public Task DatagramsFromAnotherAccountToTheServersLocalSocketsCostItNoMoreThanItsIdleTwin() =>
        AssertFloodCostsNothing(async names =>
        {
            using var flooder = new RunningProgram(new ProcessStartInfo(
                OrdinaryUser.Setpriv,
                [$"--reuid={Nobody}", $"--regid={Nobody}", "--clear-groups", "perl", "-e", Flooder, $"{Flood.TotalSeconds}", .. names]));
            Assert.Equal(0, await flooder.ExitCode());
        });

    private static async Task AssertFloodCostsNothing(Func<string[], Task> flood)
    {
        // Natively compiled, as hosts run it: no compiler at work in the background beside the flood.
        using var room = DedicatedRoom.Native();
        using var twin = DedicatedRoom.Native();
        await room.Reports("Ready");
        await twin.Reports("Ready");
        var names = room.Server.LocalSocketNames.Where(name => name.StartsWith('@')).ToArray();
        Assert.NotEmpty(names);
        var (roomBefore, twinBefore) = (room.Server.ProcessorTime, twin.Server.ProcessorTime);

        await flood(names);

        var spent = room.Server.ProcessorTime - roomBefore;
        var twinSpent = twin.Server.ProcessorTime - twinBefore;
        Assert.True(spent <= twinSpent + Allowance, $"The flooded server spent {spent.TotalSeconds:F2} s, its twin {twinSpent.TotalSeconds:F2} s.");
    }
}
