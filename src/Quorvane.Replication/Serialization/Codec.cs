namespace Quorvane.Replication.Serialization;

/// <summary>The wire form of one type.</summary>
public sealed class Codec<T>(Action<NetworkWriter, T> write, Func<NetworkReader, T> read)
{
    public void Write(NetworkWriter writer, T value) => write(writer, value);

    public T Read(NetworkReader reader) => read(reader);
}
