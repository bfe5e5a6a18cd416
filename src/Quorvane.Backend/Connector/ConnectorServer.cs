/*
 * Runs the connector port: one background task accepts sockets, asks the ledger for a place, and
 * starts a task for each admitted connection, which gives the place back when it ends. Each
 * connection has a cancellation source linked to _stopping, so disposal ends them all, while the
 * ledger can cancel a single one to free its place.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography.X509Certificates;
using Quorvane.Backend.Admission;
using Quorvane.Engine.Diagnostics;

namespace Quorvane.Backend.Connector;

/// <summary>Accepts players' TLS connections and gives each a session.</summary>
internal sealed class ConnectorServer : IAsyncDisposable
{
    /// <summary>
    /// Keeps a persistent accept error from turning the loop into a busy spin.
    /// </summary>
    private static readonly TimeSpan PauseAfterFailedAccept = TimeSpan.FromMilliseconds(100);

    /// <summary>
    /// The running sessions, used as a set for DisposeAsync to wait on; the bool carries nothing.
    /// </summary>
    private readonly ConcurrentDictionary<Task, bool> _sessions = [];
    private readonly CancellationTokenSource _stopping = new();
    private readonly ConnectionLedger _ledger;
    private readonly TcpListener _listener;
    private readonly SslServerAuthenticationOptions _tls;
    private readonly Matchmaker _matchmaker;
    private readonly ThrottledLine _acceptFailure;
    private readonly ThrottledLine _sessionFailure;
    private readonly Task _accepting;

    public ConnectorServer(
        IPEndPoint endpoint, ConnectionLimits limits, X509Certificate2 certificate, Matchmaker matchmaker, Action<string> log)
    {
        (_listener, _ledger, _matchmaker) = (new TcpListener(endpoint), new ConnectionLedger(limits), matchmaker);
        (_acceptFailure, _sessionFailure) = (new ThrottledLine(log), new ThrottledLine(log));
        _tls = new() { ServerCertificateContext = SslStreamCertificateContext.Create(certificate, null, offline: true) };
        try
        {
            _listener.Start();
        }
        catch (SocketException error)
        {
            // As an IOException it reaches Program's handler, which prints the message and returns
            // exit code 1.
            throw new IOException($"--connector-port: cannot listen on {endpoint} ({error.Message})");
        }

        // Started last, since the loop uses the listener and the fields set above.
        _accepting = Task.Run(AcceptAll);
    }

    public int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;

    /// <summary>
    /// The order matters: once the accept loop has ended, no session can be added, so the keys read
    /// at the end are complete. Waiting on the loop suppresses the cancellation it ends with.
    /// </summary>
    public async ValueTask DisposeAsync()
    {
        await _stopping.CancelAsync();
        await _accepting.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        _listener.Dispose();
        await Task.WhenAll(_sessions.Keys);
    }

    /// <summary>
    /// Has no exit of its own: stopping raises OperationCanceledException, which the catch lets
    /// through.
    /// </summary>
    private async Task AcceptAll()
    {
        while (true)
        {
            try
            {
                Admit(await _listener.AcceptSocketAsync(_stopping.Token));
            }
            catch (SocketException error)
            {
                _acceptFailure.Write($"The connector could not accept a connection: {error.Message}");
                await Task.Delay(PauseAfterFailedAccept, _stopping.Token);
            }
        }
    }

    private void Admit(Socket socket)
    {
        var address = ((IPEndPoint)socket.RemoteEndPoint!).Address;
        var closing = CancellationTokenSource.CreateLinkedTokenSource(_stopping.Token);
        var place = new ConnectionPlace(address, closing);

        // A player waits on its session for a match and for what the matchmaker pushes: it is in use for as long as it lasts.
        place.BeginUse();
        // Since places here are in use from the start, an address at its own limit has no idle one
        // to trade and is refused. On a full port, the busiest address loses its oldest connection
        // if it holds at least two more than the newcomer's.
        if (!_ledger.TryAdmit(place))
        {
            closing.Dispose();
            socket.Dispose();
            return;
        }

        var session = Task.Run(() => Serve(socket, place, closing));
        _sessions[session] = true;
        // Attached after the entry is added, so even a session that has already ended is removed.
        session.ContinueWith(ended => _sessions.TryRemove(ended, out _), TaskScheduler.Default);
    }

    private async Task Serve(Socket socket, ConnectionPlace place, CancellationTokenSource closing)
    {
        try
        {
            using (socket)
            using (closing)
            {
                try
                {
                    socket.NoDelay = true;
                    await using var stream = new SslStream(new NetworkStream(socket));
                    await new ConnectorSession(stream, _matchmaker, closing).Run(_tls);
                }
                finally
                {
                    // Must come before closing is disposed: until the place is released, the
                    // ledger may still cancel it, and cancelling a disposed source throws. If the
                    // ledger has already evicted the place, this changes nothing.
                    _ledger.Release(place);
                }
            }
        }
        catch (Exception error)
            when (error is IOException or SocketException or InvalidDataException or AuthenticationException or OperationCanceledException)
        {
            // The player has left, stalled or spoken nonsense: that ends this connection and concerns no other.
        }
        catch (Exception error)
        {
            // Logged rather than rethrown, so that one failed session does not make the wait in
            // DisposeAsync throw.
            _sessionFailure.Write($"A connector session failed: {error}");
        }
    }
}
