using System.Net;
using LiteNetLib.Layers;

namespace Quorvane.Replication.Transports;

/// <summary>Wakes a host that waits for work whenever a datagram comes in. It changes no byte, so peers without it still understand us.</summary>
internal sealed class WakingLayer() : PacketLayerBase(0)
{
    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length) => MainThread.Wake();

    public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length)
    {
    }
}
