namespace Quorvane.Replication.Synchronisation;

/// <summary>
/// The synchronised objects and fields of one component. A full state is every object, then every field. A delta is a packed
/// mask and the dirty objects (when there are any objects at all), then a packed mask and the dirty fields.
/// </summary>
internal sealed class SyncedState
{
    private const int MaskBits = 64;

    private readonly List<ISyncedObject> _objects = [];
    private readonly List<ISyncedField> _fields = [];
    private ulong _dirtyFields;

    public bool HookGuard { get; set; }

    public bool IsDirty
    {
        get
        {
            if (_dirtyFields != 0)
                return true;

            for (var i = 0; i < _objects.Count; i++)
            {
                if (_objects[i].IsDirty)
                    return true;
            }

            return false;
        }
    }

    /// <summary>Whether the component synchronises nothing: its fields and objects are all made with it.</summary>
    public bool IsEmpty => _fields.Count == 0 && _objects.Count == 0;

    public ulong NextFieldBit => Bit(_fields.Count);

    private ulong DirtyObjects
    {
        get
        {
            ulong mask = 0;
            for (var i = 0; i < _objects.Count; i++)
                mask |= _objects[i].IsDirty ? Bit(i) : 0;
            return mask;
        }
    }

    public Synced<T> Add<T>(Synced<T> field)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(_fields.Count, MaskBits);
        _fields.Add(field);
        return field;
    }

    public void Add(ISyncedObject synced)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(_objects.Count, MaskBits);
        _objects.Add(synced);
    }

    public void MarkDirty(ulong fieldBit) => _dirtyFields |= fieldBit;

    public void MarkClean()
    {
        _dirtyFields = 0;
        foreach (var synced in _objects)
            synced.Flush();
    }

    /// <summary>Puts every field back to the value it was made with, as nothing the observers need to hear of.</summary>
    public void RestoreFields()
    {
        foreach (var field in _fields)
            field.Restore();

        _dirtyFields = 0;
    }

    public void WriteFull(NetworkWriter writer)
    {
        foreach (var synced in _objects)
            synced.WriteFull(writer);
        foreach (var field in _fields)
            field.Write(writer);
    }

    public void ReadFull(NetworkReader reader)
    {
        foreach (var synced in _objects)
            synced.ReadFull(reader);
        foreach (var field in _fields)
        {
            field.Read(reader);
            field.Commit(runHook: false);
        }
    }

    public void WriteDelta(NetworkWriter writer)
    {
        var dirtyObjects = DirtyObjects;
        if (_objects.Count > 0)
            writer.WriteULong(dirtyObjects);
        for (var i = 0; i < _objects.Count; i++)
        {
            if (Has(dirtyObjects, i))
                _objects[i].WriteDelta(writer);
        }

        writer.WriteULong(_dirtyFields);
        for (var i = 0; i < _fields.Count; i++)
        {
            if (Has(_dirtyFields, i))
                _fields[i].Write(writer);
        }
    }

    public void ReadDelta(NetworkReader reader)
    {
        var objects = _objects.Count > 0 ? reader.ReadULong() : 0;
        for (var i = 0; i < _objects.Count; i++)
        {
            if (Has(objects, i))
                _objects[i].ReadDelta(reader);
        }

        var fields = reader.ReadULong();
        for (var i = 0; i < _fields.Count; i++)
        {
            if (Has(fields, i))
                _fields[i].Read(reader);
        }

        // A hook may read a plain field that changed in the same delta.
        Commit(fields, withHooks: false);
        Commit(fields, withHooks: true);
    }

    private static ulong Bit(int index) => 1UL << index;

    private static bool Has(ulong mask, int index) => (mask & Bit(index)) != 0;

    private void Commit(ulong mask, bool withHooks)
    {
        for (var i = 0; i < _fields.Count; i++)
        {
            if (Has(mask, i) && _fields[i].HasHook == withHooks)
                _fields[i].Commit(withHooks);
        }
    }
}
