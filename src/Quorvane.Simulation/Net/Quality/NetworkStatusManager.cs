/*
 * Turns samples of round-trip time and loss into a status level and a lasting decision to
 * disconnect. Both kinds of sample go into rolling averages, which also raise or clear the
 * matching entry in ConnectionProblems. Only UpdatePing moves the problem and disconnect counters,
 * so loss fed through UpdateLoss counts towards them at the next ping. The level is looked up in a
 * table, first by average ping and then by average loss.
 */
namespace Quorvane.Simulation.Net.Quality;

/// <summary>Grades the link from its round-trip time and loss, and gives up on one that stays very bad.</summary>
public sealed class NetworkStatusManager
{
    private const int UpdatesUntilProblem = 60;
    private const int RecoveryPerUpdate = 2;

    private readonly HashSet<StatusProblemType> _connectionProblems = [];
    private readonly NetworkAverageCounter _averageRTT = new(GameCoreConstants.NetworkingMaxRTT);
    private readonly NetworkAverageCounter _averagePacketLossIn = new(GameCoreConstants.NetworkingMaxPacketLossIn);
    private readonly NetworkStatusConfig[] _networkConfigIntervals = CreateConfig();
    private int _shouldDisconnectCounter;
    private int _networkProblemCounter;

    public enum StatusProblemType
    {
        PacketLoss,
        HighPing,
    }

    public enum NetworkStatusLevel
    {
        Good,
        Normal,
        Bad,
        VeryBad,
    }

    /// <summary>Once true it stays true.</summary>
    public bool ShouldDisconnect { get; private set; }

    public IReadOnlySet<StatusProblemType> ConnectionProblems => _connectionProblems;

    /// <summary>Takes one round-trip time in milliseconds; called once per frame.</summary>
    public void UpdatePing(int rtt)
    {
        Feed(_averageRTT, rtt, StatusProblemType.HighPing);
        // Rises by 1 and falls by 2, so brief recoveries do not wipe out a bad spell. At 60 there
        // is a problem; one better update makes it 58, and two very bad ones are needed to return
        // to 60.
        _networkProblemCounter = GetStatusLevel() == NetworkStatusLevel.VeryBad
            ? _networkProblemCounter + 1
            : Math.Max(0, _networkProblemCounter - RecoveryPerUpdate);

        // Unlike the counter above, this one restarts from 0 as soon as the problem lifts, so only
        // an unbroken run leads to a disconnect.
        _shouldDisconnectCounter = HasNetworkProblem() ? _shouldDisconnectCounter + 1 : 0;
        if (_shouldDisconnectCounter >= GameCoreConstants.NetworkingMaxDisconnectCounter)
            ShouldDisconnect = true;
    }

    public void UpdateLoss(int packetLossIn) => Feed(_averagePacketLossIn, packetLossIn, StatusProblemType.PacketLoss);

    public NetworkStatusLevel GetStatusLevel()
    {
        // Cut to a whole number because the rows have whole bounds: 49.7 becomes 49 and would
        // otherwise fall between 49 and 50. Without samples both averages are 0, which grades as
        // Good.
        var ping = (int)_averageRTT.Average();
        foreach (var row in _networkConfigIntervals)
        {
            if (ping >= row.MinPing && ping <= row.MaxPing)
                return LevelOf(row, GetCurrentLoss());
        }

        return NetworkStatusLevel.VeryBad;
    }

    public bool HasNetworkProblem() => _networkProblemCounter >= UpdatesUntilProblem;

    public int GetCurrentLoss() => (int)_averagePacketLossIn.Average();

    public void AddStatusProblem(StatusProblemType type) => _connectionProblems.Add(type);

    public void RemoveStatusProblem(StatusProblemType type) => _connectionProblems.Remove(type);

    public override string ToString() => string.Format(
        System.Globalization.CultureInfo.InvariantCulture,
        "Ping - {0} Loss - {1} Status - {2}", _averageRTT.Average(), _averagePacketLossIn.Average(), GetStatusLevel());

    private static NetworkStatusLevel LevelOf(NetworkStatusConfig row, int loss)
    {
        // The position in the row is the level, so the intervals must follow the order of
        // NetworkStatusLevel. With ping 250 and loss 5, the row for 200 to 299 skips its first
        // interval and matches 0 to 9 at index 1, which is Normal.
        for (var level = 0; level < row.PackageLossIntervals.Length; level++)
        {
            var (lowest, highest) = row.PackageLossIntervals[level];
            if (loss >= lowest && loss <= highest)
                return (NetworkStatusLevel)level;
        }

        return NetworkStatusLevel.VeryBad;
    }

    private static NetworkStatusConfig[] CreateConfig()
    {
        // A loss of 0 or more cannot match this; it holds the place of a level that the row's ping
        // rules out.
        var never = (-1, -1);
        return
        [
            new(0, 49, [(0, 19), (20, 39), (40, 49), (50, 100)]),
            new(50, 99, [(0, 9), (10, 29), (30, 39), (40, 100)]),
            new(100, 199, [(0, 4), (5, 19), (20, 29), (30, 100)]),
            new(200, 299, [never, (0, 9), (10, 19), (20, 100)]),
            new(300, 399, [never, never, (0, 9), (10, 100)]),
            new(400, 599, [never, never, (0, 4), (5, 100)]),
            new(600, 1000000, [never, never, never, (0, 100)]),
        ];
    }

    private void Feed(NetworkAverageCounter counter, int sample, StatusProblemType problem)
    {
        counter.Update(sample);
        if (counter.HasProblem())
            AddStatusProblem(problem);
        else
            RemoveStatusProblem(problem);
    }
}
