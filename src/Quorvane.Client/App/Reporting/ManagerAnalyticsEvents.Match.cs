/*
 * Reports a match from the search for a room to its rewards, along with connection trouble and
 * device heat. MatchStart empties two sample sets, OnFrame fills them while the game core is
 * enabled, and MatchFinish turns them into ping and frame rate statistics. MatchRewards and
 * MatchGaveUp raise the interaction id after sending, so their own events still belong to the
 * interaction that is ending.
 */
using Nelvox;

namespace Quorvane.Client.App.Reporting;

public sealed partial class ManagerAnalyticsEvents
{
    /// <summary>
    /// Only MatchStart empties these sets, so after a match they keep its samples until the next
    /// one starts.
    /// </summary>
    private readonly MatchSamples _matchPings = new();
    private readonly MatchSamples _matchFPS = new();

    public void MatchStart()
    {
        _matchPings.Clear();
        _matchFPS.Clear();
        SendEvent("Match_Start", MatchContext());
    }

    public void MatchVictory() => MatchFinish("Win");

    public void MatchLost() => MatchFinish("Lose");

    /// <summary>
    /// Giving up is a Match_Finish with the outcome "Lose" but without ping or frame rate
    /// statistics. It raises the interaction id itself, whereas MatchVictory and MatchLost leave
    /// that to MatchRewards.
    /// </summary>
    public void MatchGaveUp(bool playerIsDead)
    {
        SendEvent("Match_Finish", MatchContext().WithFlag("PlayerIsDead", playerIsDead).With("Outcome", "Lose"));
        MainInitializer.ClientCollection.PlayerClient.IncreaseInteractionId();
    }

    /// <summary>
    /// The balances before the reward are whatever the player cache holds now, so call this before
    /// the deltas reach the cache.
    /// </summary>
    public void MatchRewards(string? chestType, int hardDelta, int softDelta)
    {
        SendEvent("Match_Rewards", InFlow("Match")
            .With("GameMode", "1v1")
            .With("HardBefore", Caches.PlayerCache.Gems)
            .With("HardDelta", hardDelta)
            .With("SoftBefore", Caches.PlayerCache.Gold)
            .With("SoftDelta", softDelta)
            .WithUnlessBlank("ChestType", chestType));
        MainInitializer.ClientCollection.PlayerClient.IncreaseInteractionId();
    }

    /// <summary>
    /// The empty set matters: Send adds the ABGroup only to parameters that exist, not to null.
    /// </summary>
    public void FindingMatch() => SendEvent("FindingMatch", []);

    public void FindingMatchFailed(string errorCode) => SendEvent("FindingMatchFailed", new() { ["ErrorCode"] = errorCode });

    public void ConnectingRoom(string roomUrl) => SendEvent("ConnectingRoom", RegionContext().With("RoomUrl", roomUrl));

    public void ReconnectingRoom(string roomUrl, string port) =>
        SendEvent("ReconnectingRoom", RegionContext().With("RoomUrl", roomUrl).With("Port", port));

    public void ConnectedInRoom() => SendEvent("ConnectedInRoom", RegionContext());

    public void DisconnectedRoom(MatchState matchState) => SendEvent("DisconnectedRoom", new() { ["MatchState"] = matchState });

    public void NetworkClientError(string errorCode, string local, MatchType gameMode) =>
        SendEvent("NetworkClientError", new() { ["ErrorCode"] = errorCode, ["Location"] = local, ["gameMode"] = gameMode });

    public void OnThermalStateAndroidChanged(ThermalState state) => ReportThermalState("Android", state);

    public void OnThermalStateIosChanged(IosThermalState state) => ReportThermalState("iOS", state);

    protected override void OnStart()
    {
        // Subscribed before the listener starts, so that a change raised during its start is
        // heard.
        ThermalStateListener.Changed += OnThermalStateAndroidChanged;
        ThermalStateListener.Start();
    }

    protected override void OnFrame()
    {
        var duration = Clock.UnscaledDeltaTime;
        // IsDueAfter comes first because it also counts the time. With frames of 0.2 s, the third
        // reaches 0.6 and is due; Add then resets the count to 0. While the core is disabled
        // nothing is added, so a due sample stays due and is taken on the first enabled frame.
        if (_matchPings.IsDueAfter(duration) && GameCore.Enabled)
            _matchPings.Add(NetworkTime.RoundTripMs);

        // A frame of 0.02 s counts as 50 FPS; one of zero length is passed over, as the division
        // would give infinity.
        if (_matchFPS.IsDueAfter(duration) && GameCore.Enabled && duration > 0)
            _matchFPS.Add(1 / duration);
    }

    private static EventParameters MatchContext()
    {
        var core = GameCore.Instance;
        // AgainstBot is false when there is no referee holder or no match referee, as the pattern
        // does not match null.
        return InFlow("Match")
            .With("GameMode", core.MatchType.IsSoloMatch() ? "Solo" : "Team")
            .With("GameConnection", core.MatchType.IsLocalMatch() ? "Local" : "Remote")
            .WithFlag("AgainstBot", core.RefereeHolder?.MatchReferee is { ClientBotCount: not 0 });
    }

    private static EventParameters RegionContext() =>
        new() { ["autoRegion"] = PlayerPreferences.AutoRegion, ["chosenRegion"] = PlayerPreferences.Region };

    private void MatchFinish(string outcome)
    {
        var parameters = MatchContext().With("Outcome", outcome);
        // Without samples each statistic would be 0, so the entries are left out rather than
        // reported as real zeros.
        if (_matchPings.Any)
        {
            parameters["AveragePing"] = _matchPings.WholeAverage;
            parameters["MedianPing"] = _matchPings.Median;
            parameters["LowestPing"] = (int)_matchPings.Lowest;
            parameters["HighestPing"] = (int)_matchPings.Highest;
        }

        if (_matchFPS.Any)
        {
            parameters["AverageFPS"] = _matchFPS.Average;
            parameters["MedianFPS"] = _matchFPS.Median;
            parameters["LowestFPS"] = _matchFPS.Lowest;
            parameters["HighestFPS"] = _matchFPS.Highest;
            // Both percentiles are single ranked samples, not averages: of 20 samples, the top one
            // is index 19, the highest, and the bottom one is index 1, the second lowest.
            parameters["Top5PercentileFPS"] = _matchFPS.Top5Percentile;
            parameters["Bottom5PercentileFPS"] = _matchFPS.Bottom5Percentile;
            // With samples of 30, 60, 60 and 90 the median is 60, two of the four lie between 48
            // and 72, and the result is 50.
            parameters["FrameRateStability"] = _matchFPS.Stability;
        }

        SendEvent("Match_Finish", parameters);
    }

    private void ReportThermalState(string platform, Enum state)
    {
        EngineConsole.Info($"{platform} device thermal state changed: {state}");
        var parameters = new EventParameters { ["ThermalState"] = state };
        // FPS is the latest sample since the last MatchStart, so outside a match it may come from
        // the one before.
        SendEvent("ThermalState_Change", _matchFPS.Any ? parameters.With("FPS", _matchFPS.Latest) : parameters);
    }
}
