namespace Quorvane.Replication.Synchronisation;

/// <summary>Synchronised state with its own full and delta forms.</summary>
public interface ISyncedObject
{
    bool IsDirty { get; }

    void WriteFull(NetworkWriter writer);

    void WriteDelta(NetworkWriter writer);

    void ReadFull(NetworkReader reader);

    void ReadDelta(NetworkReader reader);

    /// <summary>The changes have been sent: forget them.</summary>
    void Flush();
}
