namespace Quorvane.Simulation.Input;

/// <summary>A fixed ring of preallocated objects; each is handed out again one full turn later.</summary>
public sealed class SimpleRingBuffer<T>
    where T : class, new()
{
    private readonly T[] _items;
    private readonly Predicate<T>? _isInUse;
    private int _index;

    /// <summary>An object for which <paramref name="isInUse"/> still holds at its turn is left to its user and replaced.</summary>
    public SimpleRingBuffer(int size, Predicate<T>? isInUse = null)
    {
        _isInUse = isInUse;
        _items = new T[size];
        for (var i = 0; i < size; i++)
            _items[i] = new T();
    }

    public T Get()
    {
        ref var item = ref _items[_index];
        _index = (_index + 1) % _items.Length;
        if (_isInUse != null && _isInUse(item))
            item = new T();

        return item;
    }
}
