/*
 * Drives a RoomRegistry on a clock that moves only when a test sets it, so silence and unused
 * seats expire without waiting. Report feeds it rooms for two players each, and TakeSeats shows
 * whom it offers, with "-" for none.
 */
using Quorvane.Backend.Rooms;

namespace Quorvane.EndToEnd.Online;

public sealed class RoomRegistryTests
{
    private readonly SteppedTime _time = new();
    private readonly RoomRegistry _rooms;

    public RoomRegistryTests() => _rooms = new RoomRegistry(_time, _ => { });

    [Fact]
    public void PlayersAreSentToOneRoomUntilItIsFullAndPingsFreeNoSeat()
    {
        Report("b:1");
        Assert.Equal("b:1", _rooms.TakeSeat("prod"));
        Report("a:1");
        // The same match reported again must not give back the seat taken above, so b:1 has one
        // left and a:1 two.
        Report("b:1");

        Assert.Equal("b:1 a:1 a:1 -", TakeSeats(4));
        Assert.Null(_rooms.TakeSeat("prod-duo"));

        Report("b:1", match: "next");
        Assert.Equal("b:1 b:1 -", TakeSeats(3));
    }

    [Fact]
    public void OccupiedSilentAndDrainingRoomsAreNotOffered()
    {
        Report("silent:1");
        // Seven seconds without a report, against a ping interval of 2, make the room silent.
        _time.Seconds += 7;
        Report("occupied:1", "Occupied");
        _rooms.Drain("draining:1");

        Assert.True(Report("draining:1"));
        Assert.Equal("-", TakeSeats(1));
    }

    [Fact]
    public void SeatsOfPlayersWhoNeverCameAreFreedAgain()
    {
        Report("a:1");
        Assert.Equal("a:1 a:1 -", TakeSeats(3));

        _time.Seconds += 61;
        // The room must report again, or it would be passed over as silent whatever its seats.
        Report("a:1");
        Assert.Equal("a:1 a:1 -", TakeSeats(3));
    }

    private bool Report(string address, string status = "Ready", string match = "first") =>
        _rooms.Report(new RoomReport(address, "prod", PingInterval: 2, status, new RoomReport.Details(match)));

    private string TakeSeats(int count) => string.Join(' ', Enumerable.Range(0, count).Select(_ => _rooms.TakeSeat("prod") ?? "-"));

    private sealed class SteppedTime : TimeProvider
    {
        public long Seconds { get; set; }

        /// <summary>
        /// One tick is one second, so Seconds serves directly as the timestamp.
        /// </summary>
        public override long TimestampFrequency => 1;

        public override long GetTimestamp() => Seconds;
    }
}
