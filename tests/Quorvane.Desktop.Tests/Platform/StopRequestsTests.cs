/*
 * Feeds each row of moments, in order, to a fresh StopRequests and compares its answers. A signal
 * less than Together after the first belongs to the same request; one exactly Together after it
 * already ends the game. The row that starts at -20 shows that a moment below zero counts like any
 * other.
 */
namespace Quorvane.Desktop.Tests.Platform;

public sealed class StopRequestsTests
{
    private const long Together = StopRequests.TogetherMilliseconds;

    /// <summary>The moments of a row of signals, and whether each one ends the game at once.</summary>
    public static TheoryData<long[], bool[]> Rows => new()
    {
        { [5000], [false] },
        { [5000, 5000], [false, false] },
        { [5000, 5001, 5003], [false, false, false] },
        { [5000, 5000 + Together - 1], [false, false] },
        { [5000, 5000 + Together], [false, true] },
        { [5000, 5010, 5000 + (3 * Together)], [false, false, true] },
        { [-20, -20 + Together], [false, true] },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void SignalsThatComeTogetherAreOneRequestAndALaterOneEndsTheGame(long[] moments, bool[] endsAtOnce)
    {
        var requests = new StopRequests();
        Assert.False(requests.IsRequested);

        // ToArray is what runs the calls, so IsRequested can only turn true here.
        Assert.Equal(endsAtOnce, moments.Select(requests.EndsAtOnce).ToArray());
        Assert.True(requests.IsRequested);
    }
}
