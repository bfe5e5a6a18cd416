using System.Net;
using System.Net.Sockets;
using System.Security.Authentication;
using Nelvox.Settings;

namespace Quorvane.EndToEnd.Online;

public sealed class ConnectionLimitTests : IDisposable
{
    /// <summary>The connector's limits, as docs/hosting.md states them.</summary>
    private const int PerAddress = 64;
    private const int Total = 4096;

    private readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public async Task ThousandsOfConnectionsFromOneAddressLeaveAPlayerRoomToFindAMatch()
    {
        using var crowd = new Crowd();
        // Were there no limit per address, this many would use up the total and shut the player
        // out.
        await crowd.Open(_backend, Total + 4, "127.0.0.2");
        _backend.OfferRoom("127.0.0.1:1");

        using var player = await BareConnector.Open(_backend.Settings());
        Assert.Equal("127.0.0.1:1", await player.FindMatch());
        Assert.Equal(PerAddress, crowd.Held);
    }

    /// <summary>Connections that complete their handshakes and then say nothing, as a hostile host would hold them.</summary>
    private sealed class Crowd : IDisposable
    {
        private const int AtOnce = 32;

        private readonly List<BareConnector> _held = [];

        public int Held
        {
            get
            {
                lock (_held)
                    return _held.Count;
            }
        }

        /// <summary>Stops at the first refusal, since the others would be refused too while these are held.</summary>
        public async Task Open(TestBackend backend, int count, string from)
        {
            var settings = backend.Settings();
            var address = IPAddress.Parse(from);
            // Goes on only while every attempt so far was accepted. Two batches of 32 reach 64;
            // the third is refused, so 64 held against 96 tried ends the loop.
            for (var tried = 0; tried < count && Held == tried; tried += AtOnce)
                await Task.WhenAll(Enumerable.Range(0, Math.Min(AtOnce, count - tried)).Select(_ => TryOpen(settings, address)));
        }

        public void Dispose() => _held.ForEach(connector => connector.Dispose());

        private async Task TryOpen(DeploymentSettings settings, IPAddress from)
        {
            try
            {
                var connector = await BareConnector.Open(settings, from);
                // The attempts of a batch run at once, so the list needs the lock.
                lock (_held)
                    _held.Add(connector);
            }
            catch (Exception refused) when (refused is IOException or AuthenticationException or SocketException)
            {
            }
        }
    }
}
