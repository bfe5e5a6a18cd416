/*
 * Checks that moving the device clock during play does not change a chest that is unlocking. A
 * loopback server answers with one fixed time; it is created before the session, which needs its
 * address, and the constructor waits until the time is validated. The test then moves the clock by
 * a day, sees the time turn invalid while seconds and price stand still, and waits for a new
 * validation.
 */
using Nelvox;
using Nelvox.Settings;

namespace Quorvane.Client.Tests.Metagame;

public sealed class MovedClockTests : IDisposable
{
    private static readonly DateTime ServerTime = new(2026, 3, 2, 12, 0, 0, DateTimeKind.Utc);

    private readonly LoopbackHttpServer _timeService = new(200, $"{ServerTime.ToEpoch()}");
    private readonly PlayerSession _session;

    public MovedClockTests()
    {
        _session = new PlayerSession(time: new TimeSettings { Url = _timeService.Url });
        _session.World.AwaitBackground(() => AppDateTime.Validated);
    }

    public void Dispose()
    {
        _session.Dispose();
        _timeService.Dispose();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void AClockMovedWhileTheGameRunsNeitherOpensAnUnlockingChestNorLowersItsPrice(int days)
    {
        _session.FinishMatch(true, 40);
        _session.Operations.ChestClient.UnlockMatchChest(0, null, null);
        var (left, price) = (RemainingSeconds, _session.Chests.GetGemsPriceForChest(0));

        _session.World.Time.UtcNow += TimeSpan.FromDays(days);
        _session.World.Frames(1);
        Assert.True(AppDateTime.Invalid);
        Assert.Equal((left, price), (RemainingSeconds, _session.Chests.GetGemsPriceForChest(0)));

        _session.World.AwaitBackground(() => AppDateTime.Validated);
        Assert.True(_session.Chests.MatchChests[0].IsUnlocking);
        // A day's jump would dwarf this chest's 5 seconds; at most one second may pass during the
        // validation.
        Assert.InRange(RemainingSeconds, left - 1, left);
    }

    private long RemainingSeconds => _session.Chests.MatchChests[0].GetRemainingTime(MainInitializer.ConfigCollection.ChestConfig);
}
