using System.Net;
using Quorvane.Backend.Connector;

namespace Quorvane.EndToEnd.Online;

public sealed class ConnectionLedgerTests
{
    [Theory]
    [InlineData("a a a", "a", false, 0)]
    [InlineData("a a", "b", true, 0)]
    [InlineData("a a b b", "c", true, 1)]
    [InlineData("a a b b", "a", false, 0)]
    [InlineData("a a b c", "d", true, 1)]
    [InlineData("a b c d", "e", false, 0)]
    [InlineData("a b c d", "a", false, 0)]
    public void AFullLedgerMakesRoomOnlyForAnAddressThatHoldsLessThanTheBusiest(
        string held, string newcomer, bool admitted, int closed)
    {
        var ledger = new ConnectionLedger(perAddress: 3, total: 4);
        var connections = held.Split(' ').Select(host => (Address: AddressOf(host), Closing: new CancellationTokenSource())).ToList();
        Assert.All(connections, connection => Assert.True(ledger.TryAdmit(connection.Address, connection.Closing)));

        Assert.Equal(admitted, ledger.TryAdmit(AddressOf(newcomer), new CancellationTokenSource()));
        Assert.Equal(closed, connections.Count(connection => connection.Closing.IsCancellationRequested));
        if (closed > 0)
            Assert.True(connections[0].Closing.IsCancellationRequested);
    }

    [Fact]
    public void AReleasedConnectionFreesItsPlaceForItsAddressAndInAll()
    {
        var ledger = new ConnectionLedger(perAddress: 1, total: 1);
        var first = new CancellationTokenSource();
        Assert.True(ledger.TryAdmit(AddressOf("a"), first));
        Assert.False(ledger.TryAdmit(AddressOf("a"), new CancellationTokenSource()));

        ledger.Release(AddressOf("a"), first);
        ledger.Release(AddressOf("a"), first);
        Assert.True(ledger.TryAdmit(AddressOf("a"), new CancellationTokenSource()));
        Assert.False(ledger.TryAdmit(AddressOf("a"), new CancellationTokenSource()));
        Assert.False(first.IsCancellationRequested);
    }

    private static IPAddress AddressOf(string host) => IPAddress.Parse($"10.0.0.{host[0] - 'a' + 1}");
}
