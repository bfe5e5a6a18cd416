namespace Quorvane.Backend.Rooms;

/// <summary>The match servers that have reported lately, and how many players each has been given. Safe on any thread.</summary>
public sealed class RoomRegistry(TimeProvider time, Action<string> log)
{
    private const int MissedPingsOfADeadRoom = 3;

    /// <summary>A room that anyone had reached would be occupied by then, so its seats are free again.</summary>
    private static readonly TimeSpan NoShowLimit = TimeSpan.FromSeconds(60);

    private readonly Lock _lock = new();
    private readonly SortedDictionary<string, Room> _rooms = new(StringComparer.Ordinal);
    private readonly HashSet<string> _draining = [];
    private TaskCompletionSource _nextReport = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Answers whether the room is to terminate.</summary>
    public bool Report(RoomReport report)
    {
        lock (_lock)
        {
            var room = _rooms.GetValueOrDefault(report.Address);
            if (room?.Report.Status != report.Status)
                log($"Room {report.Address} is {report.Status}");

            if (room is null || room.Report.Metadata != report.Metadata)
                _rooms[report.Address] = room = new Room { Report = report };

            (room.Report, room.ReportedAt) = (report, time.GetTimestamp());
            _nextReport.SetResult();
            _nextReport = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            return _draining.Contains(report.Address);
        }
    }

    /// <summary>Stops offering a room, and asks it to terminate when it next reports.</summary>
    public void Drain(string address)
    {
        lock (_lock)
            _draining.Add(address);
    }

    public void Forget(string address)
    {
        lock (_lock)
            _rooms.Remove(address);
    }

    /// <summary>Takes a seat in the fullest room that has one, so that players meet. Null when there is none.</summary>
    public string? TakeSeat(string roomType)
    {
        lock (_lock)
        {
            Expire();
            var room = _rooms.Values.Where(candidate => IsOpen(candidate, roomType)).MaxBy(candidate => candidate.SeatsTaken);
            room?.SeatsTaken += 1;
            room?.GivenOutAt = time.GetTimestamp();
            return room?.Report.Address;
        }
    }

    public async Task<string> AwaitSeat(string roomType, CancellationToken cancellation)
    {
        while (true)
        {
            var nextReport = Volatile.Read(ref _nextReport).Task;
            if (TakeSeat(roomType) is { } address)
                return address;

            await nextReport.WaitAsync(cancellation);
        }
    }

    private bool IsOpen(Room room, string roomType) =>
        room.Report.IsReady
        && room.Report.RoomType == roomType
        && room.SeatsTaken < room.Report.Seats
        && !_draining.Contains(room.Report.Address);

    private void Expire()
    {
        foreach (var (address, room) in _rooms.ToList())
        {
            if (time.GetElapsedTime(room.ReportedAt).TotalSeconds > (double)room.Report.PingInterval * MissedPingsOfADeadRoom)
                _rooms.Remove(address);
            else if (time.GetElapsedTime(room.GivenOutAt) > NoShowLimit)
                room.SeatsTaken = 0;
        }
    }

    /// <summary>One match on one server.</summary>
    private sealed class Room
    {
        public required RoomReport Report { get; set; }

        public long ReportedAt { get; set; }

        public int SeatsTaken { get; set; }

        public long GivenOutAt { get; set; }
    }
}
