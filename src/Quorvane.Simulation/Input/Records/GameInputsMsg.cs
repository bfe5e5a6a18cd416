namespace Quorvane.Simulation.Input.Records;

/// <summary>All the records of one tick, client to server, back to back with no count or separator.</summary>
public sealed class GameInputsMsg : INetworkMessage<GameInputsMsg>
{
    public GameInputsMsg()
    {
    }

    public GameInputsMsg(IReadOnlyList<GameInput> records) => Set(records);

    public static ushort MessageId => (ushort)GameMessageId.Inputs;

    public byte[] InputsByteArray { get; set; } = [];

    public static GameInputsMsg Read(NetworkReader reader) => new() { InputsByteArray = reader.ReadBytes(reader.Remaining).ToArray() };

    public void Write(NetworkWriter writer) => writer.WriteBytes(InputsByteArray);

    public void Set(IReadOnlyList<GameInput> records)
    {
        using var writer = NetworkWriter.Rent();
        for (var i = 0; i < records.Count; i++)
            records[i].Serialize(writer);

        InputsByteArray = writer.ToArray();
    }
}
