using System.Globalization;

namespace Quorvane.PlayerKit;

/// <summary>Prints, once each, what a player would notice of a match, and each second the ping that the player sees.</summary>
public sealed class Witness : Component, IMatchRefereeObserver
{
    private const float NoticeableDistance = 1;
    private const int FloodPerFrame = 100;

    private readonly HashSet<string> _said = [];
    private readonly Dictionary<Entity, Vector3> _firstSeenAt = [];
    private HolderCollection _holders;
    private Task<string?>? _order;
    private int _floodLeft;
    private string _floodKind = RefusedInput.Kinds[0];
    private double _nextPingLine;

    public void Watch(HolderCollection holders)
    {
        _holders = holders;
        _order = Task.Run(Console.ReadLine);
        holders.MatchRefereeHolder.AddObserver(this);
    }

    public void OnMatchFinished(MatchFinishedStruct matchFinishedData) => Say($"winner: {matchFinishedData.Winners![0].WinnerName}");

    public void OnServerShutdown() => World.RequestQuit();

    protected override void OnFrame()
    {
        if (_holders.MainPlayerHolder.Behaviour is not { PlayerProfile: { } profile } hero)
            return;

        Say($"team: {profile.TeamType}");
        if (Clock.RealTime >= _nextPingLine)
        {
            _nextPingLine = Clock.RealTime + 1;
            Console.WriteLine($"ping: {NetworkTime.RoundTripMs} ms");
        }

        if (World.FindAll<MinionController>().Any(HasMoved))
            Say("minions walk");

        if (World.FindAll<PlayerController>().Any(other => other != hero && HasMoved(other)))
            Say("opponent walks");

        // "flood N [KIND]" sends N refused inputs of one kind, as a hostile client would; any other line gives up.
        if (_order is { IsCompleted: true, Result: { } order } && order.Split(' ') is ["flood", var count, .. var kind])
        {
            _order = null;
            _floodLeft = int.Parse(count, CultureInfo.InvariantCulture);
            _floodKind = kind is [var named] ? named : _floodKind;
        }

        var victim = World.FindAll<PlayerController>().FirstOrDefault(other => other != hero)?.NetId ?? 0;
        for (var sent = 0; sent < FloodPerFrame && _floodLeft > 0 && NetworkClient.Connection is { } server; sent++, _floodLeft--)
            server.SendPacket(RefusedInput.Of(_floodKind, hero.NetId, victim));

        // The debug key that fells one's own side: the towers first, then the nexus behind them.
        Keyboard.Release(Key.L);
        if (_order is { IsCompleted: true } && Clock.FrameCount % 10 == 0)
            Keyboard.Press(Key.L);
    }

    private bool HasMoved(Component walker)
    {
        _firstSeenAt.TryAdd(walker.Entity, walker.Transform.Position);
        return Vector3.Distance(_firstSeenAt[walker.Entity], walker.Transform.Position) > NoticeableDistance;
    }

    private void Say(string line)
    {
        if (_said.Add(line))
            Console.WriteLine(line);
    }
}
