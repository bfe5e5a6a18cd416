namespace Quorvane.Client.Metagame.Requests;

/// <summary>How long to wait before trying a request again.</summary>
public static class NetworkUtils
{
    private const float MillisecondsPerSecond = 1000;

    /// <summary>Doubles with each retry (counted from 1) up to the limit; a random part of up to half is taken off.</summary>
    public static int CalculateRetryBackoffInMs(int retry, int delay, int maxDelay)
    {
        var half = (int)Math.Min(Math.ScaleB(delay, retry - 1), maxDelay) / 2;
        return (int)MathF.Ceiling(Chance.Value * half + half);
    }

    /// <summary>The same in seconds.</summary>
    public static float CalculateRetryBackoff(int retry, float delay, float maxDelay) =>
        CalculateRetryBackoffInMs(retry, ToMilliseconds(delay), ToMilliseconds(maxDelay)) / MillisecondsPerSecond;

    private static int ToMilliseconds(float seconds) => Scalar.RoundToInt(seconds * MillisecondsPerSecond);
}
