namespace Quorvane.Replication.Messages;

/// <summary>Starts packets. A packet is one message: a 16-bit id, then the body.</summary>
internal static class Packet
{
    public static NetworkWriter Begin(SystemMessage id) => Begin((ushort)id);

    /// <summary>Starts a message about one entity.</summary>
    public static NetworkWriter Begin(SystemMessage id, uint netId)
    {
        var writer = Begin(id);
        writer.WriteUInt(netId);
        return writer;
    }

    public static NetworkWriter Of<T>(T message)
        where T : INetworkMessage<T>
    {
        var writer = Begin(T.MessageId);
        message.Write(writer);
        return writer;
    }

    private static NetworkWriter Begin(ushort id)
    {
        var writer = NetworkWriter.Rent();
        writer.WriteUInt16(id);
        return writer;
    }
}
