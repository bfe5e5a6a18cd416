namespace Quorvane.Simulation.Net.Profiles;

/// <summary>An encoded profile, as a synchronised field carries it. An empty one stands for no profile.</summary>
public readonly record struct ProfileDataStruct : IWireRecord<ProfileDataStruct>
{
    public ProfileDataStruct(byte[]? data) => Data = data ?? [];

    /// <summary>Null only in a record that was never set.</summary>
    public byte[]? Data { get; private init; }

    public bool IsEmpty => Data is not { Length: > 0 };

    public static ProfileDataStruct Read(NetworkReader reader) => new() { Data = reader.ReadBlob() };

    public void Write(NetworkWriter writer) => writer.WriteBlob(Data);
}
