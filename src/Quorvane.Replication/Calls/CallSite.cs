namespace Quorvane.Replication.Calls;

/// <summary>What every remote call has, whatever its arguments: its address, its channel and the rules of its kind.</summary>
internal sealed class CallSite(NetworkBehaviour owner, byte index, CallKind kind, NetworkChannel channel, Delegate handler)
{
    public CallKind Kind => kind;

    /// <summary>A command that is called on the server runs there and then.</summary>
    public bool RunsDirectly => kind == CallKind.Command && NetworkServer.Active;

    public string Label => kind switch
    {
        CallKind.Command => $"Command {handler.Method.Name}",
        CallKind.ToAll => $"RPC {handler.Method.Name}",
        _ => $"TargetRPC {handler.Method.Name}",
    };

    /// <summary>Starts the packet, which the arguments then follow.</summary>
    public NetworkWriter Begin()
    {
        var packet = Packet.Begin(kind == CallKind.Command ? SystemMessage.Command : SystemMessage.Call, owner.NetId);
        packet.WriteUInt32(owner.Key);
        packet.WriteByte(index);
        return packet;
    }

    public void Send(NetworkWriter packet)
    {
        if (kind == CallKind.ToOne)
            throw new InvalidOperationException($"{Label} needs a connection to be sent to.");

        if (kind == CallKind.Command)
        {
            if (owner.IdentityOrNull is { IsSpawned: true })
                NetworkClient.Connection?.SendPacket(packet.Written, channel);
        }
        else if (CanSendFromServer())
        {
            var observers = owner.Identity.Observers;
            for (var i = 0; i < observers.Count; i++)
                observers[i].SendPacket(packet.Written, channel);
        }
    }

    public void SendTo(NetworkConnection? connection, NetworkWriter packet)
    {
        if (kind != CallKind.ToOne)
            throw new InvalidOperationException($"{Label} cannot be sent to one connection.");

        if (CanSendFromServer() && connection is { IsReady: true })
            connection.SendPacket(packet.Written, channel);
    }

    private bool CanSendFromServer()
    {
        if (NetworkServer.Active)
            return owner.IdentityOrNull is { IsSpawned: true };

        // A server that has just shut down still has components finishing their frame; that is no mistake of theirs.
        if (!owner.IsServer)
            EngineConsole.Error($"{Label} called on client.");
        return false;
    }
}
