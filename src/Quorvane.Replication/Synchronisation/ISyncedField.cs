namespace Quorvane.Replication.Synchronisation;

/// <summary>A synchronised field as its component's state sees it, whatever its type.</summary>
internal interface ISyncedField
{
    bool HasHook { get; }

    void Write(NetworkWriter writer);

    /// <summary>Decodes a value and holds it aside.</summary>
    void Read(NetworkReader reader);

    /// <summary>Stores the value held aside.</summary>
    void Commit(bool runHook);

    /// <summary>Goes back to the value it was made with, running no hook.</summary>
    void Restore();
}
