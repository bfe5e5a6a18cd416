namespace Quorvane.Simulation.Tests;

/// <summary>A player's connection without a game behind it, so that several can share the server's world.</summary>
public sealed class BareClient : Component, ITransportListener
{
    private const ushort ReadyMessageId = 4;
    private const ushort PingMessageId = 11;

    private ITransport? _transport;

    public bool WasRefused { get; private set; }

    /// <summary>Whether it sends no pings, as a peer that holds a place and nothing else.</summary>
    public bool IsMute { get; set; }

    /// <summary>Whether the server has closed the connection.</summary>
    public bool WasDropped { get; private set; }

    public void Connect(ITransport transport)
    {
        _transport = transport;
        transport.Connect("localhost", ServerDefines.ServerPort);
        Send(ReadyMessageId, _ => { });
    }

    /// <param name="ticket">The player's own secret, which a return to its hero must repeat.</param>
    public void RequestMatch(string? playerId, string? heroKey = "adc", int heroLevel = 0, string? ticket = null) => Send(
        RequestMatchMessage.MessageId,
        new RequestMatchMessage
        {
            PlayerId = playerId,
            PlayerName = playerId,
            CharacterKey = heroKey,
            HeroLevel = heroLevel,
            Ticket = ticket ?? $"ticket-{playerId}",
        }.Write);

    public void Disconnect()
    {
        _transport?.Dispose();
        _transport = null;
    }

    public void OnReceived(int peer, ReadOnlyMemory<byte> packet, bool reliable) =>
        WasRefused |= BitConverter.ToUInt16(packet.Span) == ErrorMessage.MessageId;

    public void OnConnected(int peer, string address) { }

    public void OnDisconnected(int peer) => WasDropped = true;

    protected override void OnFrame()
    {
        _transport?.Poll(this);
        if (!IsMute && Clock.FrameCount % GameConstants.FrameRate == 0)
            Send(PingMessageId, WritePing);
    }

    // As a real client's ping: its clock, and whether the answer should come back reliably, as it was sent.
    private static void WritePing(NetworkWriter writer)
    {
        writer.WriteDouble(Clock.RealTime);
        writer.WriteBool(true);
    }

    private void Send(ushort messageId, Action<NetworkWriter> writeBody)
    {
        var writer = new NetworkWriter();
        writer.WriteUInt16(messageId);
        writeBody(writer);
        _transport?.Send(ServerDefines.ServerPort, writer.Written, true);
    }
}
