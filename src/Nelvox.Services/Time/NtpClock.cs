using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Nelvox;

/// <summary>Asks the SNTP servers for the time, one per synchronisation and in turn.</summary>
public sealed class NtpClock(IReadOnlyList<string> servers, int port) : IDisposable
{
    public const int DefaultPort = 123;
    public const int ServerCount = 10;

    private const int PacketLength = 48;
    private const byte ClientRequest = 0x23;
    private const int TransmitTimeOffset = 40;
    private static readonly DateTime Era = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private CancellationTokenSource _exchange = new();
    private int _lastServer;
    private volatile bool _ready;

    /// <summary>Raised on a background thread.</summary>
    public event Action? OnReady;

    /// <summary>Written after <see cref="ServerTime"/>, so whoever sees it set may read that.</summary>
    public bool Ready => _ready;

    public DateTime ServerTime { get; private set; }

    public bool IsConfigured => servers.Count > 0;

    /// <summary>Reads a reply's transmit time. A short reply, or one without a time, has none.</summary>
    public static bool TryReadTransmitTime(ReadOnlySpan<byte> reply, out DateTime time)
    {
        time = default;
        if (reply.Length < PacketLength)
            return false;

        var timestamp = BinaryPrimitives.ReadUInt64BigEndian(reply[TransmitTimeOffset..]);
        var milliseconds = ((timestamp & uint.MaxValue) * 1000) >> 32;
        time = Era + TimeSpan.FromSeconds((long)(timestamp >> 32), (long)milliseconds);
        return timestamp != 0;
    }

    /// <summary>Starts an exchange in the background, ending one that still waits. The task never fails.</summary>
    public Task Sync()
    {
        _exchange.Cancel();
        _ready = false;
        if (!IsConfigured)
            return Task.CompletedTask;

        _lastServer = (_lastServer + 1) % servers.Count;
        _exchange = new CancellationTokenSource();
        var (host, cancellation) = (servers[_lastServer], _exchange.Token);
        return Task.Run(() => Exchange(host, cancellation), CancellationToken.None);
    }

    public void Dispose() => _exchange.Cancel();

    private async Task Exchange(string host, CancellationToken cancellation)
    {
        try
        {
            var addresses = await Dns.GetHostAddressesAsync(host, cancellation);
            if (Array.Find(addresses, address => address.AddressFamily == AddressFamily.InterNetwork) is { } server)
                await Ask(server, cancellation);
            else
                Warn("No NTP server found!", cancellation);
        }
        catch (Exception error)
        {
            Warn("Exception occurred acquiring NTP server: " + error.Message, cancellation);
        }
    }

    private async Task Ask(IPAddress server, CancellationToken cancellation)
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        var packet = new byte[PacketLength];
        packet[0] = ClientRequest;
        await socket.ConnectAsync(server, port, cancellation);
        await socket.SendAsync(packet, cancellation);
        var length = await socket.ReceiveAsync(packet, cancellation);
        if (!TryReadTransmitTime(packet.AsSpan(0, length), out var time))
            return;

        ServerTime = time;
        _ready = true;
        OnReady?.Invoke();
    }

    private static void Warn(string message, CancellationToken cancellation)
    {
        if (!cancellation.IsCancellationRequested)
            MainThread.Post(() => EngineConsole.Warning(message));
    }
}
