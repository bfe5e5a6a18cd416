using System.Net;
using LiteNetLib.Layers;

namespace Quorvane.Replication.Transports;

/// <summary>
/// Wakes a host that waits for work whenever a datagram may hold something for it. It changes no byte, so peers without
/// it still understand us.
/// </summary>
internal sealed class WakingLayer() : PacketLayerBase(0)
{
    // The low bits of a datagram's first byte say what it is; the rest hold the connection number.
    private const int KindMask = 0x1F;
    private const byte Ack = 3;
    private const byte Ping = 4;
    private const byte Pong = 5;
    private const byte MtuCheck = 10;
    private const byte MtuOk = 11;

    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
    {
        if (length == 0 || !IsTheLibrarys(data[0]))
            MainThread.Wake();
    }

    public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length)
    {
    }

    /// <summary>
    /// Acknowledgements, the library's own pings and its size probes are answered on its threads and hand nothing to the
    /// main thread; a running server would wake for each reliable message it sent, only to find nothing to do.
    /// </summary>
    private static bool IsTheLibrarys(byte header) => (header & KindMask) is Ack or Ping or Pong or MtuCheck or MtuOk;
}
