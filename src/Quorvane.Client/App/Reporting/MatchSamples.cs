namespace Quorvane.Client.App.Reporting;

/// <summary>One quantity sampled twice a second during a match, and its statistics. Each is 0 without samples.</summary>
public sealed class MatchSamples
{
    private const float IntervalSeconds = 0.5f;
    private const float StableLow = 0.8f;
    private const float StableHigh = 1.2f;

    private readonly List<float> _samples = [];
    private float _sinceLastSample;

    public bool Any => _samples.Count > 0;

    public float Latest => _samples.LastOrDefault();

    public float Average => Any ? _samples.Sum() / _samples.Count : 0;

    /// <summary>The average of whole samples, such as round trips in milliseconds, without its fraction.</summary>
    public int WholeAverage => Any ? (int)(_samples.Sum(sample => (long)sample) / _samples.Count) : 0;

    public float Median => (Ranked((_samples.Count - 1) / 2) + Ranked(_samples.Count / 2)) * 0.5f;

    public float Lowest => Ranked(0);

    public float Highest => Ranked(_samples.Count - 1);

    // The products stay in single precision: widened, 20 samples land on other indices.
    public float Top5Percentile => Ranked((int)MathF.Floor(_samples.Count * 0.95f));

    public float Bottom5Percentile => Ranked((int)MathF.Ceiling(_samples.Count * 0.05f));

    /// <summary>The percentage of samples within a fifth of the median.</summary>
    public float Stability
    {
        get
        {
            var median = Median;
            var stable = _samples.Count(sample => sample >= StableLow * median && sample <= StableHigh * median);
            return Any ? stable / (float)_samples.Count * 100 : 0;
        }
    }

    /// <summary>Lets time pass, and says whether a sample is due.</summary>
    public bool IsDueAfter(float seconds) => (_sinceLastSample += seconds) >= IntervalSeconds;

    public void Add(float sample)
    {
        _sinceLastSample = 0;
        _samples.Add(sample);
    }

    public void Clear() => _samples.Clear();

    private float Ranked(int index) => Any ? _samples.Order().ElementAt(Math.Min(index, _samples.Count - 1)) : 0;
}
