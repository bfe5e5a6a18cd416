/*
 * Checks the events that the catalogue behind ManagerGame.Analytics sends, either by calling it
 * directly or by playing through a PlayerSession. The session gives back what was sent, and
 * AssertEvents compares that whole list in order, so one extra, missing or reordered event fails a
 * test. Parameters are expected in ordinal order of their names, capitals before small letters,
 * which is why ABGroup stands ahead of chestName. The last two tests look at no events and check
 * the arithmetic of MatchSamples alone.
 */
using Nelvox;
using Quorvane.Client.Tests.Metagame;

namespace Quorvane.Client.Tests.App;

public sealed class AnalyticsCatalogueTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test and each theory row, so no test sees
    /// events that another one caused.
    /// </summary>
    private readonly PlayerSession _session = new();

    private static ManagerAnalyticsEvents Catalogue => ManagerGame.Analytics;

    public void Dispose() => _session.Dispose();

    [Fact]
    public void WinningAndOpeningAChestEarlyIsReportedStepByStep()
    {
        _session.FinishMatch(true, 40);
        Catalogue.StartOpeningChest(_session.Chests.MatchChests[0]);
        // The amount is read from the result, so the expected text below holds whatever the chest
        // yields.
        var gold = _session.OpenChest(0).Gold;
        _session.Operations.HeroClient.UpgradeHero("adc", 50);
        // The score event is expected last although the match ended first, so a frame has to pass
        // before the list is read.
        _session.World.Frames(1);

        const string Chest = "chestName=chest_chest_1";
        // Shared by BuyOpenChest and OpenChest, which both report the same purchase. The match
        // left 10 hard and 100 soft, so paying 1 hard leaves 9, and the chest's gold is added to
        // the 100.
        var opening = $"ABGroup=A acquiredAssets=char_adc:6 {Chest} hardAfter=9 hardDelta=-1 league=1 numberOfFullSlots=1 "
            + $"softAfter={100 + gold} softDelta={gold} source=MainLobby";
        AssertEvents(
            $"WinChest ABGroup=A {Chest} league=1 numberOfFullSlots=1 timeToOpen=5",
            "Match_Rewards ABGroup=A ChestType=chest_1 Flow=Match GameMode=1v1 HardBefore=10 HardDelta=0 "
                + "InteractionId=0 SoftBefore=100 SoftDelta=0",
            $"StartOpeningChest ABGroup=A {Chest} league=1 numberOfFullSlots=1 timeLeft=5 timeToOpen=5",
            $"BuyOpenChest {opening} timeLeftSkipped=5 timeWaited=0",
            $"OpenChest {opening} timeWaited=0",
            "UpgradeAction ABGroup=A cost=50 currency=soft itemName=char_adc kind=char levelAfter=1",
            "Dalvue_SubmitScore ABGroup=A Score=40 Success=NO");
    }

    /// <summary>
    /// The blank page name must send nothing, so five events are expected from six calls. EnterShop
    /// has no parameters of its own and therefore goes out without ABGroup too.
    /// </summary>
    [Fact]
    public void OnlyEventsWithParametersCarryTheTestGroup()
    {
        Catalogue.HandleEnterShop();
        Catalogue.EnterPage(" ");
        Catalogue.FindingMatch();
        Catalogue.ConnectingRoom("room");
        Catalogue.HandleShopErrorBuy("sku", "Shop");
        ThermalStateListener.Report(ThermalState.Severe);

        AssertEvents(
            "EnterShop",
            "FindingMatch ABGroup=A",
            "ConnectingRoom ABGroup=A RoomUrl=room autoRegion=ap chosenRegion=auto",
            "Store_PurchaseFail ABGroup=A Flow=Store InteractionId=0 ItemId=sku Location=Shop",
            "ThermalState_Change ABGroup=A ThermalState=Severe");
    }

    [Fact]
    public void AMatchIsReportedWithItsContextAndTheSamplesTakenSinceItsStart()
    {
        var network = new MemoryNetwork();
        // Set before the match is created, so that a link it opens runs in memory and not over a
        // socket.
        Network.TransportFactory = () => new MemoryTransport(network);
        MatchFactory.CreateDefault().CreateClientMatch(MatchType.Client | MatchType.Local, (_, _, _) => { });
        _session.World.RunUntil(() => GameCore.Enabled && GameCore.IsMatchRunning);
        _session.World.Run(0.2);

        Catalogue.MatchStart();
        // No frame passes between the start and this loss, so nothing has been sampled and the
        // event is expected with its context alone. The victory follows two seconds of play and
        // carries the statistics.
        Catalogue.MatchLost();
        _session.World.Run(2);
        Catalogue.MatchVictory();

        const string Context = "ABGroup=A AgainstBot=YES Flow=Match GameConnection=Local GameMode=Solo InteractionId=0";
        var events = _session.Events();
        // The range stops short of the last event, the victory, whose parameters are checked by
        // pattern and by name below.
        Assert.Equal([("Match_Start", Context), ("Match_Finish", Context + " Outcome=Lose")], events[^3..^1]);
        Assert.Matches("FrameRateStability=100 .* MedianPing=0 Outcome=Win", events[^1].Parameters);
        Assert.Equal(
            "AverageFPS AveragePing Bottom5PercentileFPS FrameRateStability HighestFPS HighestPing LowestFPS LowestPing "
                + "MedianFPS MedianPing Top5PercentileFPS",
            string.Join(' ', events[^1].Parameters.Split(' ').Except([.. Context.Split(' '), "Outcome=Win"]).Select(KeyOf)));

        // Sent straight after the victory, with no frame between, and again expected without
        // statistics. The events up to here all carry InteractionId 0, while the stored counter
        // must read 1 afterwards.
        Catalogue.MatchGaveUp(playerIsDead: true);

        Assert.Equal(("Match_Finish", Context + " Outcome=Lose PlayerIsDead=YES"), _session.Events()[^1]);
        Assert.Equal(1, ManagerGame.Persistence.PlayerData.InteractionId);

        static string KeyOf(string parameter) => parameter.Split('=')[0];
    }

    /// <summary>
    /// The finer step and the step share the name KillEnemyHero, so the second call must be
    /// swallowed. The event that remains says OnboardingStep=StartMatch, where a step event would
    /// name its own step, which shows that the micro step sent it.
    /// </summary>
    [Fact]
    public void AnOnboardingEventIsSentOnceWhetherItNamesAStepOrAFinerOne()
    {
        Catalogue.HandleOnboardingStep(OnboardingStep.UseSpecial);
        Catalogue.HandleOnboardingMicroStep("KillEnemyHero");
        Catalogue.HandleOnboardingStep(OnboardingStep.KillEnemyHero);

        const string Context = "ABGroup=A Flow=Onboarding InteractionId=0";
        AssertEvents(
            $"OnboardingUseSpecial {Context} OnboardingStep=UseSpecial",
            $"OnboardingKillEnemyHero {Context} OnboardingStep=StartMatch");
    }

    /// <summary>
    /// Covers prefixes and conversions as well as names: chest_1 becomes chest_chest_1, tank
    /// becomes char_tank, and true becomes YES. No chest was won in this session, hence
    /// numberOfFullSlots=0.
    /// </summary>
    [Fact]
    public void TheRemainingEventsArriveWithTheirParameters()
    {
        Catalogue.HandleEnterPageMainLobby();
        Catalogue.HandleEnterPageHeroes();
        Catalogue.HandleExitShop();
        Catalogue.HandleShopTryToBuy("sku", "Shop");
        Catalogue.HandleShopSuccessBuy("sku", "Shop");
        Catalogue.ChestPopupDisplayed("MainLobby", "chest_1", 1, "Locked");
        Catalogue.UnlockCharacter("tank");
        Catalogue.ShowNewHeroCelebration();
        Catalogue.OpenRanking(withBadge: true);
        Catalogue.ChooseNameShow();
        Catalogue.ChooseNameSelect("Ana");
        Catalogue.DalvueDeletePlayer(success: true);
        Catalogue.FindingMatchFailed("ZEK-408");
        Catalogue.ReconnectingRoom("room", "7788");
        Catalogue.ConnectedInRoom();
        Catalogue.DisconnectedRoom(MatchState.Running);
        Catalogue.NetworkClientError("ZEK-500", "Lobby", MatchType.Client);

        const string Store = "ABGroup=A Flow=Store InteractionId=0 ItemId=sku Location=Shop";
        const string Regions = "autoRegion=ap chosenRegion=auto";
        AssertEvents(
            "EnterMainLobby",
            "EnterHeroes",
            "ExitShop",
            $"Store_ClickToPurchase {Store}",
            $"Store_PurchaseSuccessful {Store}",
            "Chest_Click ABGroup=A chestName=chest_chest_1 chestStatus=Locked league=1 numberOfFullSlots=0 source=MainLobby",
            "UnlockAsset ABGroup=A itemName=char_tank kind=char",
            "Show_NewHeroCelebration",
            "OpenRanking ABGroup=A WithBadge=YES",
            "ChooseName_Show",
            "ChooseName_Select ABGroup=A Name=Ana",
            "Dalvue_DeletePlayer ABGroup=A Success=YES",
            "FindingMatchFailed ABGroup=A ErrorCode=ZEK-408",
            $"ReconnectingRoom ABGroup=A Port=7788 RoomUrl=room {Regions}",
            $"ConnectedInRoom ABGroup=A {Regions}",
            "DisconnectedRoom ABGroup=A MatchState=Running",
            "NetworkClientError ABGroup=A ErrorCode=ZEK-500 Location=Lobby gameMode=Client");
        Assert.Empty(_session.World.Errors);
    }

    /// <summary>
    /// Sorted, the second row is 10, 24, 26, 40: the median is the mean of 24 and 26, the bottom
    /// value is the second lowest and the top value the highest. The row of twenty picks the same
    /// places, 2 and 20, and a single sample serves as all three.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 30 }, 30, 30, 30, 100)]
    [InlineData(new float[] { 40, 10, 26, 24 }, 25, 24, 40, 50)]
    [InlineData(new float[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20 }, 10.5f, 2, 20, 20)]
    public void MatchStatisticsPickTheStatedSamples(float[] values, float median, float bottom, float top, float stability)
    {
        var samples = new MatchSamples();
        Array.ForEach(values, samples.Add);

        Assert.Equal(
            (median, bottom, top, stability),
            (samples.Median, samples.Bottom5Percentile, samples.Top5Percentile, samples.Stability));
    }

    [Fact]
    public void RoundTripsAverageToWholeMilliseconds()
    {
        // The sum is 183 and a quarter of it 45.75, so the expected 45 shows that the average is
        // cut off, not rounded. The median lies between 45 and 47.
        var pings = new MatchSamples();
        Array.ForEach([40f, 51f, 45f, 47f], pings.Add);

        Assert.Equal((45, 46f), (pings.WholeAverage, pings.Median));
    }

    /// <summary>
    /// AppUpdate comes first in every list, so it is added here and not repeated in the tests.
    /// TrimEnd drops the space that an event without parameters would leave.
    /// </summary>
    private void AssertEvents(params string[] expected) =>
        Assert.Equal(["AppUpdate", .. expected], _session.Events().Select(entry => $"{entry.Name} {entry.Parameters}".TrimEnd()));
}
