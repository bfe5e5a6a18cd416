/*
 * Tallies one hero's match from two sources: the fixed update measures movement and standing
 * still, while the kill, heal and death callbacks raise counters as events arrive. The Synced
 * fields, created in the constructor, carry total kills, tower kills, dead time and result; the
 * other counters are plain members that stay in the process that counted them. A new result
 * reaches clients through a change hook, which passes it to the entity's IPlayerGameResult
 * observers.
 */
namespace Quorvane.Simulation.Combat.Statistics;

/// <summary>Counts what a hero did in the match and carries its result. Only kills, dead time and result reach clients.</summary>
public sealed class PlayerStatsController : GameNetworkBehaviour, IGameFixedUpdateObserver, IKill, IHealth
{
    /// <summary>The move to the starting position is not counted as running.</summary>
    private const int SettlingTicks = 3;

    private const float StillDistance = 0.000001f;

    private readonly Synced<byte> _kills;
    private readonly Synced<byte> _killsTowers;
    private readonly Synced<int> _deadTime;
    private readonly Synced<PlayerGameResultType> _gameResult;
    private readonly List<PlayerStatsKillData> _killsData = [];
    private Vector3 _lastPosition;
    private float _millesRan;
    private float _millesSwan;
    private int _ticksStandStill;
    private int _maxTicksStandStill;

    public PlayerStatsController()
    {
        _kills = Sync(Wire.Byte);
        _killsTowers = Sync(Wire.Byte);
        _deadTime = Sync(Wire.Int);
        _gameResult = Sync(Wire.ByteEnum<PlayerGameResultType>(), onChange: OnChangePlayerGameResult);
    }

    /// <summary>Whether the distance moved counts as swum rather than run.</summary>
    public bool PlayerOnWater { get; set; }

    public byte Kills => _kills.Value;

    public byte KillsTowers => _killsTowers.Value;

    public byte KillsGuard { get; private set; }

    public byte KillsBots { get; private set; }

    /// <summary>
    /// The guard and bot counts are not synced, so where only the synced total arrives nothing is
    /// subtracted and this equals Kills.
    /// </summary>
    public int KillsRealPlayers => Kills - KillsGuard - KillsBots;

    public IReadOnlyList<PlayerStatsKillData> KillsData => _killsData;

    public PlayerGameResultType GameResult => _gameResult.Value;

    public int MillesRan => Scalar.FloorToInt(_millesRan);

    public int MillesSwan => Scalar.FloorToInt(_millesSwan);

    public int MedkitsUsed { get; private set; }

    /// <summary>
    /// Whole seconds of the longest unbroken pause, not the sum of pauses: at 30 ticks to a second,
    /// 89 ticks would give 2.
    /// </summary>
    public int SecondsStandStill => _maxTicksStandStill / GameConstants.TicksPerSecond;

    /// <summary>
    /// A dead time of 0 stands for no death yet, and the current tick is used instead.
    /// </summary>
    public int TimeSurvivedInSeconds => (_deadTime.Value != 0 ? _deadTime.Value : Tick) / GameConstants.TicksPerSecond;

    public void FixedUpdateLoop()
    {
        var position = Transform.Position;
        if (GameCore.IsMatchRunning && GameCore.Referee?.TicksSinceMatchStarted >= SettlingTicks)
            CountMovement((_lastPosition - position).Length);

        // Stored even while nothing is counted, so the first counted step does not include the
        // jump to the starting position.
        _lastPosition = position;
    }

    public void KillPlayer(Entity player)
    {
        _kills.Value++;
        _killsData.Add(new PlayerStatsKillData(player));
        if (player.Get<PlayerController>() is not { } victim)
            return;

        // Only one branch runs, so a guard that is also a bot is not subtracted twice in
        // KillsRealPlayers.
        if (victim.IsGuard)
            KillsGuard++;
        else if (victim.IsBot)
            KillsBots++;
    }

    public void KillTower(Entity tower) => _killsTowers.Value++;

    public void SetPlayerResultType(PlayerGameResultType gameResult) => _gameResult.Value = gameResult;

    public void OnHealed(int amount, ChangeHealthOrigin origin)
    {
        if (origin.IsHealConsumable())
            MedkitsUsed++;
    }

    public void OnDied(Entity? attackerObject, ChangeHealthOrigin killerWeapon) => _deadTime.Value = Tick;

    private void CountMovement(float moved)
    {
        if (moved < StillDistance)
        {
            // Raised on each still tick, so a pause that has not ended yet counts too.
            _maxTicksStandStill = Math.Max(_maxTicksStandStill, ++_ticksStandStill);
            return;
        }

        _ticksStandStill = 0;
        if (PlayerOnWater)
            _millesSwan += moved;
        else
            _millesRan += moved;
    }

    private void OnChangePlayerGameResult(PlayerGameResultType result)
    {
        if (!RequireClient())
            return;

        // Stored before the observers run, so one that reads GameResult finds the new value;
        // InGame calls neither method.
        _gameResult.Value = result;
        foreach (var observer in Entity.All<IPlayerGameResult>())
        {
            if (result == PlayerGameResultType.Winner)
                observer.OnPlayerWin();
            else if (result == PlayerGameResultType.Loser)
                observer.OnPlayerLost();
        }
    }
}
