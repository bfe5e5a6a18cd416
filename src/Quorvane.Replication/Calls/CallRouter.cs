namespace Quorvane.Replication.Calls;

/// <summary>Finds the call that a message addresses and checks that its sender may make it.</summary>
internal static class CallRouter
{
    public static void OnServer(NetworkConnection sender, NetworkReader reader)
    {
        var identity = NetworkIdentity.Find(reader.ReadUInt());
        if (identity is null || Find(identity, reader) is not { } call)
            return;

        // Ownership first: whatever a peer addresses on an entity that is not its own is refused alike.
        if (identity.ConnectionToClient != sender)
            sender.Refuse($"{call.Site.Label} for entity {identity.NetId}, which it does not own.");
        else if (call.Site.Kind != CallKind.Command)
            sender.Refuse($"{call.Site.Label} called on server.");
        else
            call.Receive(reader);
    }

    public static void OnClient(NetworkConnection server, NetworkReader reader)
    {
        var netId = reader.ReadUInt();
        var identity = NetworkIdentity.Find(netId) ?? SpawnTable.FindDeparted(netId);
        if (identity is null || Find(identity, reader) is not { } call)
            return;

        if (call.Site.Kind == CallKind.Command)
            EngineConsole.Error($"{call.Site.Label} called on client.");
        else
            call.Receive(reader);
    }

    private static RemoteCallBase? Find(NetworkIdentity identity, NetworkReader reader) =>
        identity.FindBehaviour(reader.ReadUInt32())?.FindCall(reader.ReadByte());
}
