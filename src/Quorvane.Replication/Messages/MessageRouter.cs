namespace Quorvane.Replication.Messages;

/// <summary>Hands each message to the handler of its id, and keeps one message's failure from reaching the next.</summary>
internal sealed class MessageRouter(bool finiteOnly)
{
    private readonly Dictionary<ushort, Action<NetworkConnection, NetworkReader>> _handlers = [];
    private readonly NetworkReader _reader = new() { FiniteOnly = finiteOnly };

    public void Register(SystemMessage id, Action<NetworkConnection, NetworkReader> handler) => _handlers[(ushort)id] = handler;

    public void Register<T>(Action<NetworkConnection, T> handler)
        where T : INetworkMessage<T> =>
        _handlers[T.MessageId] = (connection, reader) => handler(connection, T.Read(reader));

    public void Unregister<T>()
        where T : INetworkMessage<T> =>
        _handlers.Remove(T.MessageId);

    public void Clear() => _handlers.Clear();

    /// <summary>Raises a connection event, which has no body.</summary>
    public void Raise(NetworkConnection connection, SystemMessage id) => Invoke(connection, (ushort)id);

    public void Dispatch(NetworkConnection connection, ReadOnlyMemory<byte> packet)
    {
        if (packet.Length < sizeof(ushort))
            return;

        _reader.Reset(packet);
        var id = _reader.ReadUInt16();

        // Only the transport may say that a connection opened or closed.
        if ((SystemMessage)id is not (SystemMessage.Connected or SystemMessage.Disconnected))
            Invoke(connection, id);
    }

    private void Invoke(NetworkConnection connection, ushort id)
    {
        if (!_handlers.TryGetValue(id, out var handler))
            return;

        try
        {
            handler(connection, _reader);
        }
        catch (Exception malformed) when (malformed is EndOfStreamException or InvalidDataException)
        {
            connection.Refuse($"message {id}: {malformed.Message}");
        }
        catch (Exception failure)
        {
            EngineConsole.Exception(failure);
        }
    }
}
