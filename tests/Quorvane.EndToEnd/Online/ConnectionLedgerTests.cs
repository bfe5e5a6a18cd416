/*
 * Checks whom a full ConnectionLedger admits and which connection it closes to make room. PlaceOf
 * turns a short code into a place with its own cancellation source, the tests offer places to
 * TryAdmit, and a cancelled source is how they see that the ledger closed one.
 */
using System.Net;
using Quorvane.Backend.Admission;

namespace Quorvane.EndToEnd.Online;

public sealed class ConnectionLedgerTests
{
    /// <summary>
    /// The same value that FindIndex returns when no connection was closed.
    /// </summary>
    private const int None = -1;

    /// <summary>
    /// Each letter is a connection from that address, oldest first; a capital one is idle, and one followed by a dash is
    /// still in its handshake.
    /// </summary>
    [Theory]
    [InlineData("a a a", "a", false, None)]
    [InlineData("a a", "b", true, None)]
    [InlineData("a a b b", "c", true, 0)]
    [InlineData("a a b b", "a", false, None)]
    [InlineData("a a b c", "d", true, 0)]
    [InlineData("a b c d", "e", false, None)]
    [InlineData("a b c d", "a", false, None)]
    [InlineData("a A a", "a", true, 1)]
    [InlineData("a A b B", "c", true, 1)]
    [InlineData("a a b B", "b", true, 3)]
    [InlineData("a b c D", "e", false, None)]
    [InlineData("A b c d", "a", true, 0)]
    [InlineData("A A- A-", "a", true, 1)]
    [InlineData("A A- a", "a", true, 0)]
    [InlineData("A- A a", "a", true, 0)]
    [InlineData("A A- B b", "c", true, 1)]
    public void AFullLedgerMakesRoomOnlyForAnAddressThatHoldsLessThanTheBusiestOrTradesItsOwnIdleConnection(
        string held, string newcomer, bool admitted, int closed)
    {
        // With "a a b b" the total of 4 is reached. A newcomer "c" would hold one against two for
        // "a", so the oldest "a", index 0, is closed. With "a b c d", "e" would hold as many as
        // the others and is refused.
        var ledger = new ConnectionLedger(new ConnectionLimits(PerAddress: 3, Total: 4));
        var connections = held.Split(' ').Select(PlaceOf).ToList();
        Assert.All(connections, connection => Assert.True(ledger.TryAdmit(connection.Place)));

        Assert.Equal(admitted, ledger.TryAdmit(PlaceOf(newcomer).Place));
        Assert.Equal(closed, connections.FindIndex(connection => connection.Closing.IsCancellationRequested));
        // FindIndex stops at the first closed connection, so the count is what proves that no
        // second one was closed.
        Assert.Equal(closed == None ? 0 : 1, connections.Count(connection => connection.Closing.IsCancellationRequested));
    }

    [Fact]
    public void AReleasedConnectionFreesItsPlaceForItsAddressAndInAll()
    {
        var ledger = new ConnectionLedger(new ConnectionLimits(PerAddress: 1, Total: 1));
        var (first, closing) = PlaceOf("a");
        Assert.True(ledger.TryAdmit(first));
        Assert.False(ledger.TryAdmit(PlaceOf("a").Place));

        ledger.Release(first);
        // The second release must change nothing: if it freed another place, the last admission
        // below would succeed.
        ledger.Release(first);
        Assert.True(ledger.TryAdmit(PlaceOf("a").Place));
        Assert.False(ledger.TryAdmit(PlaceOf("a").Place));
        Assert.False(closing.IsCancellationRequested);
    }

    private static (ConnectionPlace Place, CancellationTokenSource Closing) PlaceOf(string host)
    {
        var closing = new CancellationTokenSource();
        var place = new ConnectionPlace(IPAddress.Parse($"10.0.0.{char.ToLowerInvariant(host[0]) - 'a' + 1}"), closing);
        if (char.IsLower(host[0]))
            place.BeginUse();
        if (!host.EndsWith('-'))
            place.Opened();

        return (place, closing);
    }
}
