namespace Quorvane.PlayerKit;

/// <summary>The messages that a hostile client floods a server with, each of a kind that the server refuses every time.</summary>
public static class RefusedInput
{
    private const ushort CommandMessage = 9;
    private const ushort CallMessage = 10;

    // Calls are numbered in the order that the controller declares them.
    private const byte CmdInputReliableIndex = 0;
    private const byte RpcInputValidatedIndex = 5;

    // An input message whose one record has a type that no record has.
    private static readonly byte[] UnknownRecord = [0x25, 0x00, 0x04, 0x00, 0x00, 0x00, 0x00];

    /// <summary>The kinds that the flood order names; the first is what a bare "flood N" sends.</summary>
    public static readonly string[] Kinds = ["record", "blob", "command", "call"];

    /// <param name="own">The sender's hero.</param>
    /// <param name="victim">Another player's hero.</param>
    public static byte[] Of(string kind, uint own, uint victim)
    {
        if (kind == "record")
            return UnknownRecord;

        using var packet = new NetworkWriter();
        switch (kind)
        {
            case "blob":
                Address(packet, CommandMessage, own, CmdInputReliableIndex);
                packet.WriteBlob([200, 1, 2]);
                break;
            case "command":
                Address(packet, CommandMessage, victim, RpcInputValidatedIndex);
                break;
            case "call":
                Address(packet, CallMessage, victim, RpcInputValidatedIndex);
                break;
            default:
                throw new ArgumentException($"No refused input is called \"{kind}\".", nameof(kind));
        }

        return packet.ToArray();
    }

    private static void Address(NetworkWriter packet, ushort message, uint netId, byte call)
    {
        packet.WriteUInt16(message);
        packet.WriteUInt(netId);
        packet.WriteUInt32(nameof(GameInputController).Aggregate(2166136261, (hash, letter) => (hash ^ letter) * 16777619));
        packet.WriteByte(call);
    }
}
