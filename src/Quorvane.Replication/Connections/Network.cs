namespace Quorvane.Replication.Connections;

/// <summary>What the server and the client of a process share: the choice of transport and their place in the frame.</summary>
public static class Network
{
    /// <summary>A peer that says nothing for this long is dropped.</summary>
    public const double SilenceLimitSeconds = 5;

    static Network() => World.OnReset(Reset);

    public static Func<ITransport> TransportFactory { get; set; } = CreateUdp;

    /// <summary>Degrades every link of this process to another one, from now on.</summary>
    public static DuplexConditions Conditions { get; set; }

    internal static ITransport CreateTransport() => new LossyTransport(TransportFactory(), Chance.NextSeed(), () => Conditions);

    internal static void JoinFrame()
    {
        World.Schedule(FramePhase.Receive, Receive);
        World.Schedule(FramePhase.Send, Send);
    }

    private static UdpTransport CreateUdp() => new();

    private static void Receive()
    {
        NetworkServer.Receive();
        NetworkClient.Receive();
    }

    private static void Send()
    {
        NetworkServer.Flush();
        NetworkClient.Flush();
    }

    private static void Reset()
    {
        TransportFactory = CreateUdp;
        Conditions = default;
    }
}
