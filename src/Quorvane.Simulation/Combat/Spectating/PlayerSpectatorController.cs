/*
 * Links the server's choice of hero to the player's camera through the synced _targetNetId. On the
 * server, FixedUpdateLoop follows the target; on the player's client, OnChangeTarget looks the id
 * up and hands the hero to the main player holder. Since the lookup can fail at first, a scheduler
 * repeats it.
 */
namespace Quorvane.Simulation.Combat.Spectating;

/// <summary>Stands in for a player who is out of play: the server picks the hero to watch and the player's client follows it.</summary>
public sealed partial class PlayerSpectatorController : GameNetworkBehaviour, IGameFixedUpdateObserver
{
    private const int TicksToWait = 50;
    private const int NoTarget = -1;
    private const int RefreshPeriodMilliseconds = 333;
    private const int RefreshDelayMilliseconds = 2000;
    private const int Forever = -1;

    private readonly Synced<int> _targetNetId;
    private readonly Synced<string?> _teamId;
    private readonly RemoteCall<bool> _cmdChangePlayer;
    private readonly ActionScheduler _refreshTarget;
    private MainPlayerHolder? _mainPlayerHolder;
    private int _currentTick;

    public PlayerSpectatorController()
    {
        _targetNetId = Sync(Wire.Int, onChange: OnChangeTarget, initial: NoTarget);
        _teamId = Sync(Wire.Text, initial: "");
        _cmdChangePlayer = Command(Wire.Bool, CmdChangePlayer, NetworkChannel.UnreliableBatched);
        // Retries every 333 ms after a first delay of 2000 ms, and counts only while
        // FixedUpdateLoop steps it.
        _refreshTarget = new ActionScheduler(RefreshPeriodMilliseconds, RefreshTargetObj, RefreshDelayMilliseconds, Forever);
    }

    /// <summary>The hero being watched.</summary>
    public Entity? TargetObj { get; private set; }

    public void Setup(MainPlayerHolder mainPlayerHolder)
    {
        if (RequireClient())
            _mainPlayerHolder = mainPlayerHolder;
    }

    public void ChangePlayerClient(bool isPrevious)
    {
        if (RequireClient() && IsLocalPlayer)
            _cmdChangePlayer.Send(isPrevious);
    }

    public void FixedUpdateLoop()
    {
        // Skips the first 51 calls, counts 0 to 50, before following or refreshing anything.
        if (_currentTick <= TicksToWait)
        {
            _currentTick++;
            return;
        }

        if (IsServer)
            FollowTarget();

        if (IsLocalPlayer)
            _refreshTarget.Step();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The watched hero can outlive this spectator, and its events would otherwise still call
        // into it.
        StopListeningToTarget();
    }

    private void RefreshTargetObj()
    {
        // Does nothing once a live target is found, so the repeated calls cost little and do not
        // reset the camera.
        if (!RequireClient() || TargetObj.IsAlive() || _targetNetId.Value == NoTarget)
            return;

        TargetObj = GameNetworkHelper.GetObjectFromNetIdValue((uint)_targetNetId.Value);
        ShowTarget();
    }

    private void OnChangeTarget(int netId)
    {
        _targetNetId.Value = netId;

        // Another player's spectator must not take over this client's camera.
        if (!IsLocalPlayer)
            return;

        // On a host, SetTarget has already stored the hero, and clearing it here would lose the
        // server's own target.
        if (IsServer)
        {
            ShowTarget();
            return;
        }

        // Cleared first, because RefreshTargetObj returns early while the previous target is still
        // alive.
        TargetObj = null;
        RefreshTargetObj();
    }

    private void ShowTarget() => _mainPlayerHolder?.SetupAnyPlayer(TargetObj);
}
