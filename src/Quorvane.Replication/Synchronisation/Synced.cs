/*
 * Holds one value and marks its bit in the component's SyncedState when a write changes it. On the
 * receiving side Read parks the decoded value and Commit stores it, so a whole delta is decoded
 * before any hook runs.
 */
namespace Quorvane.Replication.Synchronisation;

/// <summary>A field whose server-side writes reach every observer.</summary>
public sealed class Synced<T> : ISyncedField
{
    private readonly SyncedState _state;
    private readonly Codec<T> _codec;
    private readonly Action<T>? _onChange;
    private readonly ulong _dirtyBit;
    private readonly T _initial;
    private T _value;
    private T _incoming;
    private bool _inHook;

    internal Synced(SyncedState state, Codec<T> codec, Action<T>? onChange, T initial)
    {
        _state = state;
        _codec = codec;
        _onChange = onChange;
        // Taken before SyncedState.Add appends this field, so the count is its own index: the
        // third field gets 1 << 2 = 4.
        _dirtyBit = state.NextFieldBit;
        _value = _incoming = _initial = initial;
    }

    public T Value
    {
        get => _value;
        set
        {
            // Compared before the hook, which may store the value itself.
            if (!EqualityComparer<T>.Default.Equals(_value, value))
                _state.MarkDirty(_dirtyBit);
            // The hook runs even for an equal value, and sees the old one in Value. If it writes
            // Value itself, that write runs no second hook, and the outer value is stored last.
            if (!_state.HookGuard && NetworkServer.LocalClientActive)
                RunHook(value);
            _value = value;
        }
    }

    bool ISyncedField.HasHook => _onChange is not null;

    public override string? ToString() => _value?.ToString();

    void ISyncedField.Write(NetworkWriter writer) => _codec.Write(writer, _value);

    void ISyncedField.Read(NetworkReader reader) => _incoming = _codec.Read(reader);

    void ISyncedField.Commit(bool runHook)
    {
        if (runHook)
            RunHook(_incoming);
        _value = _incoming;
    }

    /// <summary>
    /// Marks nothing dirty; SyncedState.RestoreFields clears the mask itself.
    /// </summary>
    void ISyncedField.Restore() => _value = _incoming = _initial;

    private void RunHook(T value)
    {
        if (_onChange is null || _inHook)
            return;

        _inHook = true;
        try
        {
            _onChange(value);
        }
        catch (Exception failure)
        {
            // Hooks drive views, and a broken view must not cost the simulation its state.
            EngineConsole.Exception(failure);
        }
        finally
        {
            _inHook = false;
        }
    }
}
