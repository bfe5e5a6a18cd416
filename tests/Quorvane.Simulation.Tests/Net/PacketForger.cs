namespace Quorvane.Simulation.Tests.Net;

/// <summary>Sends what a hostile client would: noise, and well-addressed messages with damaged or forged contents.</summary>
internal static class PacketForger
{
    private const ushort CommandId = 9;
    private const ushort HighestId = 40;

    // Calls are numbered in the order that the controller declares them.
    private const byte CmdInputReliableIndex = 0;
    private const byte RpcInputValidatedIndex = 5;

    private static readonly byte[][] Nasties =
    [
        BitConverter.GetBytes(float.NaN),
        BitConverter.GetBytes(float.PositiveInfinity),
        BitConverter.GetBytes(float.MaxValue),
        BitConverter.GetBytes(int.MaxValue),
        BitConverter.GetBytes(int.MinValue),
        [0xFB, 0xFE, 0xFF, 0xFF, 0x7F],
        [0xFF, 0x7F],
        [0, 0, 0, 0],
    ];

    /// <summary>One message of a kind that every copy of is refused; the victim is another player's hero.</summary>
    public static void SendRefused(string kind, uint victimId)
    {
        var packet = new NetworkWriter();
        switch (kind)
        {
            case "unknown record":
                packet.WriteUInt16(GameInputsMsg.MessageId);
                packet.WriteBytes([4, 0, 0, 0, 0]);
                break;
            case "undecodable command":
                BeginCommand(packet, NetworkClient.LocalPlayer!.NetId, nameof(GameInputController), CmdInputReliableIndex);
                packet.WriteBlob([200, 1, 2]);
                break;
            case "command for another's hero":
                BeginCommand(packet, victimId, nameof(GameInputController), CmdInputReliableIndex);
                packet.WriteBlob(new MoveGameInput(new Vector2(1, 0), Here.Tick).GetInputRawData());
                break;
            case "call on another's hero":
                BeginCommand(packet, victimId, nameof(GameInputController), RpcInputValidatedIndex);
                break;
        }

        NetworkClient.Connection!.SendPacket(packet.Written);
    }

    public static void Flood(int seed, int count, uint victimId)
    {
        var random = new Random(seed);
        for (var i = 0; i < count && NetworkClient.IsConnected; i++)
        {
            var packet = new NetworkWriter();
            Forge(random, packet, victimId);
            var length = random.Next(8) == 0 ? random.Next(packet.Length) : packet.Length;
            NetworkClient.Connection!.SendPacket(packet.Written[..length]);
        }
    }

    private static void Forge(Random random, NetworkWriter packet, uint victimId)
    {
        switch (random.Next(5))
        {
            case 0:
                packet.WriteUInt16((ushort)random.Next(HighestId));
                packet.WriteBytes(random.Next(50) == 0 ? new byte[60_000] : Noise(random));
                break;
            case 1:
                packet.WriteUInt16(GameInputsMsg.MessageId);
                packet.WriteBytes(Record(random));
                break;
            case 2:
                BeginCommand(random, packet, victimId);
                packet.WriteBlob(new MoveGameInput(new Vector2(1, 0), Here.Tick).GetInputRawData());
                packet.WriteBytes(Noise(random));
                break;
            default:
                BeginCommand(random, packet, NetworkClient.LocalPlayer!.NetId);
                if (random.Next(4) > 0)
                    packet.WriteBlob(Record(random));
                packet.WriteBytes(Noise(random));
                break;
        }
    }

    private static void BeginCommand(Random random, NetworkWriter packet, uint netId)
    {
        string[] components = [nameof(GameInputController), nameof(TeamInputController), nameof(PlayerLatencyController), "Unknown"];
        BeginCommand(packet, netId, components[random.Next(components.Length)], (byte)random.Next(10));
    }

    private static void BeginCommand(NetworkWriter packet, uint netId, string component, byte call)
    {
        packet.WriteUInt16(CommandId);
        packet.WriteUInt(netId);
        packet.WriteUInt32(component.Aggregate(2166136261, (hash, letter) => (hash ^ letter) * 16777619));
        packet.WriteByte(call);
    }

    private static byte[] Record(Random random)
    {
        var types = Enum.GetValues<InputType>();
        return [(byte)types[random.Next(types.Length)], .. Noise(random)];
    }

    private static byte[] Noise(Random random)
    {
        var bytes = new List<byte>();
        for (var left = random.Next(8); left > 0; left--)
            bytes.AddRange(random.Next(3) == 0 ? Nasties[random.Next(Nasties.Length)] : [(byte)random.Next(random.Next(2) == 0 ? 4 : 256)]);
        return [.. bytes];
    }
}
