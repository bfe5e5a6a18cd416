using System.Net;
using System.Net.Sockets;

namespace Nelvox;

/// <summary>
/// Asks the SNTP servers for the time, in turn. A server that does not answer in time, or whose reply is not believed,
/// hands over to the next one; once all have failed, they are asked again after a pause that doubles each round.
/// Stepped from the main thread once a frame, so that its time-outs follow the game's clock.
/// </summary>
public sealed class NtpClock(IReadOnlyList<string> servers, int port) : IDisposable
{
    public const int DefaultPort = 123;
    public const int ServerCount = 10;

    public const double ReplyTimeoutSeconds = 3;
    public const double FirstPauseSeconds = 15;
    public const double LongestPauseSeconds = 15 * 60;

    private const int MaxReplyLength = 512; // Room for the optional fields after the header.

    private CancellationTokenSource _cancellation = new();
    private Task<(DateTime Time, string? Failure)>? _exchange;
    private double _deadline;
    private double _nextAttempt = double.PositiveInfinity;
    private double _pause;
    private int _lastServer;
    private int _failuresThisRound;
    private bool _hasLogged;
    private volatile string? _refusal;
    private volatile bool _ready;

    /// <summary>Raised on the main thread.</summary>
    public event Action? OnReady;

    public bool Ready => _ready;

    public DateTime ServerTime { get; private set; }

    public bool IsConfigured => servers.Count > 0;

    /// <summary>Whether a request is out; false while the clock pauses between rounds, or has stopped.</summary>
    public bool IsAsking => _exchange is not null;

    /// <summary>Begins a synchronisation with the next server, ending one that still runs.</summary>
    public void Sync()
    {
        Stop();
        _ready = false;
        _hasLogged = false;
        (_failuresThisRound, _pause) = (0, FirstPauseSeconds);
        if (IsConfigured)
            _nextAttempt = Clock.RealTime;

        Step();
    }

    /// <summary>Asks no more servers until the next <see cref="Sync"/>.</summary>
    public void Stop()
    {
        _cancellation.Cancel();
        _exchange = null;
        _nextAttempt = double.PositiveInfinity;
    }

    /// <summary>Takes an answer, gives up on a server that is late, and asks the next one when it is due.</summary>
    public void Step()
    {
        if (_exchange is { } exchange && (exchange.IsCompleted || Clock.RealTime >= _deadline))
            Conclude(exchange);

        if (_exchange is null && Clock.RealTime >= _nextAttempt)
            Ask();
    }

    public void Dispose() => Stop();

    private void Ask()
    {
        _lastServer = (_lastServer + 1) % servers.Count;
        _cancellation = new CancellationTokenSource();
        var (host, cancellation) = (servers[_lastServer], _cancellation.Token);
        _deadline = Clock.RealTime + ReplyTimeoutSeconds;
        _nextAttempt = double.PositiveInfinity;
        _refusal = null;
        _exchange = Task.Run(() => Exchange(host, cancellation), CancellationToken.None);
    }

    private void Conclude(Task<(DateTime Time, string? Failure)> exchange)
    {
        _exchange = null;
        _cancellation.Cancel();
        var host = servers[_lastServer];
        var (time, failure) = exchange.IsCompleted ? exchange.Result : (default, Late(host));
        if (failure is null)
        {
            ServerTime = time;
            _ready = true;
            OnReady?.Invoke();
            return;
        }

        // One line per synchronisation: a device without a network would otherwise log every few seconds.
        if (!_hasLogged)
            EngineConsole.Warning($"{failure}; the time servers are asked in turn until one answers.");

        _hasLogged = true;
        _nextAttempt = Clock.RealTime;
        if (++_failuresThisRound < servers.Count)
            return;

        _failuresThisRound = 0;
        _nextAttempt += _pause;
        _pause = Math.Min(_pause * 2, LongestPauseSeconds);
    }

    private string Late(string host) => _refusal is { } refusal
        ? $"The reply of NTP server {host} was refused: {refusal}"
        : $"NTP server {host} did not answer within {ReplyTimeoutSeconds} s";

    /// <summary>Answers the server's time, or why there is none. Never throws.</summary>
    private async Task<(DateTime, string?)> Exchange(string host, CancellationToken cancellation)
    {
        try
        {
            var addresses = await Dns.GetHostAddressesAsync(host, cancellation);
            return Array.Find(addresses, address => address.AddressFamily == AddressFamily.InterNetwork) is { } server
                ? (await Ask(server, cancellation), null)
                : (default, "No NTP server found!");
        }
        catch (Exception error)
        {
            return (default, "Exception occurred acquiring NTP server: " + error.Message);
        }
    }

    private async Task<DateTime> Ask(IPAddress server, CancellationToken cancellation)
    {
        // Connected, so that the system hands over only datagrams from the address and port asked.
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        var request = NtpReply.Request();
        await socket.ConnectAsync(server, port, cancellation);
        await socket.SendAsync(request, cancellation);

        // A forged reply must not hide the true one behind it, so replies are read until one is believed or time is up.
        var reply = new byte[MaxReplyLength];
        while (true)
        {
            var length = await socket.ReceiveAsync(reply, cancellation);
            if (NtpReply.Check(reply.AsSpan(0, length), request, out var time) is not { } refusal)
                return time;

            _refusal = refusal;
        }
    }
}
