namespace Quorvane.Simulation.Input.Records;

/// <summary>One action of a player as it crosses the network: a type byte followed by a fixed body.</summary>
public abstract class GameInput
{
    public abstract InputType GetInputType();

    /// <summary>Whether the server relays the record to the other clients that observe the hero.</summary>
    public abstract bool IsBroadcastable();

    /// <summary>How the record travels when it is sent alone.</summary>
    public abstract NetworkChannel GetSendChannelType();

    public void Serialize(NetworkWriter writer)
    {
        writer.WriteByte((byte)GetInputType());
        SerializeInternal(writer);
    }

    public byte[] GetInputRawData()
    {
        using var writer = NetworkWriter.Rent();
        Serialize(writer);
        return writer.ToArray();
    }

    protected abstract void SerializeInternal(NetworkWriter writer);

    protected abstract void DeserializeInternal(NetworkReader reader);
}
