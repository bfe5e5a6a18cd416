/*
 * Keeps the last maxSize samples and updates their sum as they enter and leave, so the average
 * needs no pass over the window, while variance, maximum and minimum do scan it.
 */
namespace Quorvane.Simulation.Util.Containers;

/// <summary>A sliding window of samples with a running sum.</summary>
public sealed class AverageDataPool(int maxSize)
{
    /// <summary>
    /// One slot more than the window, because Add enqueues before it drops the oldest.
    /// </summary>
    private readonly Queue<int> _dataPool = new(maxSize + 1);
    private int _dataSum;

    public void Add(int num)
    {
        _dataPool.Enqueue(num);
        _dataSum += num;
        if (_dataPool.Count > maxSize)
            _dataSum -= _dataPool.Dequeue();
    }

    /// <summary>Halves round to even; 0 without samples.</summary>
    public int GetAverage() => RoundedQuotient(_dataSum, _dataPool.Count);

    /// <summary>
    /// Measures against the rounded average and divides by one less than the count. Samples 1, 2, 4
    /// average 2, the squares sum to 5, and 2.5 rounds to 2; fewer than two samples give 0.
    /// </summary>
    public int GetVariance()
    {
        var average = GetAverage();
        var squares = 0;
        foreach (var sample in _dataPool)
            squares += (average - sample) * (average - sample);

        return RoundedQuotient(squares, _dataPool.Count - 1);
    }

    /// <summary>
    /// Without samples the result is int.MinValue.
    /// </summary>
    public int GetMaxValue()
    {
        var max = int.MinValue;
        foreach (var sample in _dataPool)
            max = Math.Max(max, sample);

        return max;
    }

    /// <summary>
    /// Without samples the result is int.MaxValue.
    /// </summary>
    public int GetMinValue()
    {
        var min = int.MaxValue;
        foreach (var sample in _dataPool)
            min = Math.Min(min, sample);

        return min;
    }

    public void Clear()
    {
        _dataPool.Clear();
        _dataSum = 0;
    }

    public void SetInAll(int num)
    {
        // Read first, because Clear empties the queue.
        var count = _dataPool.Count;
        Clear();
        for (var i = 0; i < count; i++)
            Add(num);
    }

    public bool IsFull() => _dataPool.Count >= maxSize;

    private static int RoundedQuotient(int sum, int count) => count > 0 ? (int)MathF.Round((float)sum / count) : 0;
}
