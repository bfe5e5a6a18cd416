namespace Quorvane.Replication.Calls;

/// <summary>Finds the call that a message addresses and checks that its sender may make it.</summary>
internal static class CallRouter
{
    public static void OnServer(NetworkConnection sender, NetworkReader reader)
    {
        var identity = NetworkIdentity.Find(reader.ReadUInt());
        if (identity is null || Find(identity, reader) is not { } call)
            return;

        if (call.Site.Kind != CallKind.Command)
            EngineConsole.Error($"{call.Site.Label} called on server.");
        else if (identity.ConnectionToClient != sender)
            EngineConsole.Warning($"{call.Site.Label} dropped: {sender} does not own entity {identity.NetId}.");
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
