namespace Quorvane.Simulation.Util.Containers;

/// <summary>A sliding window of samples that answers percentile questions.</summary>
public sealed class MaxDataPool(int maxSize)
{
    private readonly Queue<int> _dataPool = new(maxSize + 1);
    private readonly int[] _sortedData = new int[maxSize];

    public void Add(int num)
    {
        _dataPool.Enqueue(num);
        if (_dataPool.Count > _sortedData.Length)
            _dataPool.Dequeue();
    }

    /// <summary>The largest sample once the given fraction of the largest is ignored; 0 without samples.</summary>
    public int GetTop(float ignorePercent)
    {
        var count = _dataPool.Count;
        if (count == 0)
            return 0;

        _dataPool.CopyTo(_sortedData, 0);
        Array.Sort(_sortedData, 0, count);
        return _sortedData[(int)((1 - ignorePercent) * (count - 1))];
    }

    public void Clear() => _dataPool.Clear();

    public void SetInAll(int num)
    {
        for (var left = _dataPool.Count; left > 0; left--)
        {
            _dataPool.Dequeue();
            _dataPool.Enqueue(num);
        }
    }
}
