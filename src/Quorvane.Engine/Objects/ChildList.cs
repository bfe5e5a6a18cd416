namespace Quorvane.Engine.Objects;

/// <summary>
/// An entity's children. A walk over them must survive callees that move or destroy children, so a list that was walked
/// in the present frame, or handed out whole, is copied before its first change that the walk could see; any other list
/// changes in place, so that moving entities between parents (as pools do at every take and return) allocates nothing once
/// it has grown.
/// </summary>
internal struct ChildList
{
    // Advanced at each frame. No walk spans a frame's start, so a list walked in an earlier frame is free to change.
    private static int _frame;

    private Entity[] _items;
    private int _count;
    private int _walkedInFrame;
    private bool _isHandedOut;

    public ChildList()
    {
        _items = [];
        _walkedInFrame = -1;
    }

    public readonly int Count => _count;

    internal static void BeginFrame() => _frame++;

    /// <summary>The children for a walk; changes made during it do not show in it.</summary>
    public ReadOnlySpan<Entity> Walk()
    {
        _walkedInFrame = _frame;
        return _items.AsSpan(0, _count);
    }

    /// <summary>
    /// The children for a walk that calls nothing which could change them, such as marking transforms stale or a search:
    /// it leaves the list free to change in place, where a hit effect comes under a holder that the hit has just turned.
    /// </summary>
    public readonly ReadOnlySpan<Entity> Peek() => _items.AsSpan(0, _count);

    /// <summary>The children as an array that no later change touches.</summary>
    public IReadOnlyList<Entity> Snapshot()
    {
        if (_count != _items.Length)
            _items = _items.AsSpan(0, _count).ToArray();

        _isHandedOut = true;
        return _items;
    }

    public readonly int IndexOf(Entity child) => Array.IndexOf(_items, child, 0, _count);

    public readonly Entity? Find(string name)
    {
        foreach (var child in _items.AsSpan(0, _count))
        {
            if (child.Name == name)
                return child;
        }

        return null;
    }

    public void Add(Entity child)
    {
        // An entity added past the end lies outside every walk's span, so a walked list takes it in place while it has room,
        // as a pooled model does when it comes under the entity whose start hooks are being walked.
        if (_isHandedOut || _count == _items.Length)
            MakeChangeable(_count + 1);

        _items[_count++] = child;
    }

    public void Remove(Entity child)
    {
        if (IndexOf(child) is not (>= 0 and var index))
            return;

        MakeChangeable(_count);
        _items.AsSpan(index + 1, _count - index - 1).CopyTo(_items.AsSpan(index));
        _items[--_count] = null!;
    }

    /// <summary>Moves a child to a place among its siblings, clamped to the list.</summary>
    public void Move(Entity child, int place)
    {
        Remove(child);
        var index = Math.Clamp(place, 0, _count);
        MakeChangeable(_count + 1);
        _items.AsSpan(index, _count - index).CopyTo(_items.AsSpan(index + 1));
        _items[index] = child;
        _count++;
    }

    private void MakeChangeable(int needed)
    {
        var isInUse = _isHandedOut || _walkedInFrame == _frame;
        if (!isInUse && needed <= _items.Length)
            return;

        var copy = new Entity[isInUse ? Math.Max(needed, _items.Length) : Math.Max(needed, _items.Length * 2)];
        _items.AsSpan(0, _count).CopyTo(copy);
        _items = copy;
        _isHandedOut = false;
        _walkedInFrame = -1;
    }
}
