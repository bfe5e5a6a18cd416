/*
 * Keeps the last SampleCount values with their running sum, so the average needs no pass over the
 * queue, and counts how many updates in a row left that average above the limit.
 */
namespace Quorvane.Simulation.Net.Quality;

/// <summary>A rolling average that notices when it stays above a limit.</summary>
public sealed class NetworkAverageCounter(int maxValue)
{
    private const int SampleCount = GameCoreConstants.NetworkingAvgInterval;
    private const int ToleratedUpdates = GameCoreConstants.NetworkingAvgProblemThreshold;

    private readonly Queue<int> _values = new(SampleCount);
    private int _valuesSum;
    private int _problemUpdateCount;

    public void Update(int newValue)
    {
        // The oldest value leaves the sum as it leaves the queue; the two must stay in step.
        if (_values.Count == SampleCount)
            _valuesSum -= _values.Dequeue();

        _values.Enqueue(newValue);
        _valuesSum += newValue;
        // An average equal to the limit is fine, and one such update ends the streak.
        _problemUpdateCount = Average() > maxValue ? _problemUpdateCount + 1 : 0;
    }

    public float Average() => _values.Count == 0 ? 0 : (float)_valuesSum / _values.Count;

    public bool HasProblem() => _problemUpdateCount > ToleratedUpdates;

    public int Max() => _values.Count == 0 ? 0 : _values.Max();

    public int Min() => _values.Count == 0 ? 0 : _values.Min();
}
