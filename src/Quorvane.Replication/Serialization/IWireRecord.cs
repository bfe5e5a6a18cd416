namespace Quorvane.Replication.Serialization;

/// <summary>A value that knows its own wire form.</summary>
public interface IWireRecord<TSelf>
    where TSelf : IWireRecord<TSelf>
{
    static abstract TSelf Read(NetworkReader reader);

    void Write(NetworkWriter writer);
}
