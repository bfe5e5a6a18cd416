/*
 * Takes slows from the server's schedule and turns them into a speed change and an effect.
 * ScheduleSlow queues a slow on the server and sends it to the clients, which queue it by the same
 * absolute tick. FixedUpdateLoop moves due slows from _slowScheduler to the short history in
 * _slowInfos, makes the last one current and calls SetSlowed only when slowness begins or ends.
 * The history answers GetSlowPercentage for past ticks.
 */
namespace Quorvane.Simulation.Movement.Speed;

/// <summary>Slows its entity from the same tick in every process. Slows do not stack: the latest one decides when they end.</summary>
public sealed class SlowMovementApplier : GameNetworkBehaviour, IGameFixedUpdateObserver
{
    private const int RememberedSlows = 10;

    /// <summary>Time for a newly spawned entity's views to be set up.</summary>
    private const float FirstRefreshSeconds = 0.1f;

    // Made once, so that a spawn allocates nothing for it.
    private static readonly Action<Entity> FirstRefresh = static entity =>
    {
        // The timer can fire after the entity has gone, so it is checked again here.
        if (entity.IsAlive() && entity.Get<SlowMovementApplier>() is { } applier && NetworkClient.Active)
            applier.RefreshAnimation(onlyStart: true);
    };

    private readonly Synced<bool> _isWithSlow;
    private readonly RemoteCall<SlowScheduleInfo> _rpcScheduleSlow;

    // Not yet due, by tick; and the last ones that became due, oldest first.
    private readonly List<SlowScheduleInfo> _slowScheduler = [];
    private readonly List<SlowScheduleInfo> _slowInfos = [];
    private MovementController _movementController = null!;
    /// <summary>
    /// Stays set after the slow has ended; the comparison with _isWithSlowLocal then keeps the loop
    /// idle.
    /// </summary>
    private SlowScheduleInfo? _actualSlowInfo;
    private bool _isWithSlowLocal;
    /// <summary>
    /// The fraction taken from the speed at the start of the current slowness, kept so that the
    /// same amount is returned.
    /// </summary>
    private float _appliedPercentage;

    public SlowMovementApplier()
    {
        _isWithSlow = Sync(Wire.Bool, onChange: OnChangeIsWithSlow);
        _rpcScheduleSlow = ToAll(Wire.Record<SlowScheduleInfo>(), RpcScheduleSlow);
    }

    /// <summary>
    /// Either source is enough: the server's synced flag, or this process's own run through the
    /// schedule.
    /// </summary>
    public bool IsWithSlow => _isWithSlow.Value || _isWithSlowLocal;

    public void ScheduleSlow(float slowPercentage, short ticksDuration)
    {
        if (!RequireServer())
            return;

        // The start lies ahead by twice the input delay, which gives the message time to reach
        // clients before the slow is due. One that arrives late is picked up by the next
        // FixedUpdateLoop.
        var info = new SlowScheduleInfo(Tick + 2 * GameConstants.InputDelay, ticksDuration, slowPercentage);
        Enqueue(info);
        _rpcScheduleSlow.Send(info);
    }

    /// <summary>The strength of the oldest remembered slow that covers the tick.</summary>
    public override void ResetState()
    {
        base.ResetState();
        _slowScheduler.Clear();
        _slowInfos.Clear();
        _actualSlowInfo = null;
        _isWithSlowLocal = false;
        _appliedPercentage = 0f;
    }

    /// <summary>
    /// Searches the history oldest first, with both ends included: a slow at tick 100 lasting 15
    /// covers 100 to 115. Slows still queued, or pushed out of the history by newer ones, are not
    /// found.
    /// </summary>
    public float GetSlowPercentage(int tick)
    {
        foreach (var info in _slowInfos)
        {
            if (info.Tick <= tick && tick <= info.EndTick)
                return info.SlowPercentage;
        }

        return 0;
    }

    public void FixedUpdateLoop()
    {
        // The comparison is strict, so a slow for tick 100 becomes current at tick 101. Only the
        // head is examined, which relies on the order that Enqueue keeps.
        while (_slowScheduler.Count > 0 && _slowScheduler[0].Tick < Tick)
        {
            _actualSlowInfo = _slowScheduler[0];
            _slowInfos.Add(_slowScheduler[0]);
            _slowScheduler.RemoveAt(0);
        }

        if (_slowInfos.Count > RememberedSlows)
            _slowInfos.RemoveRange(0, _slowInfos.Count - RememberedSlows);

        if (_actualSlowInfo is not { } slow)
            return;

        // If a slow ending at 130 is running and one ending at 120 becomes current, slowness stops
        // at tick 121. While it runs on, the strength stays that of the slow that began it.
        var isRunning = slow.EndTick >= Tick;
        if (isRunning != _isWithSlowLocal)
            SetSlowed(isRunning, slow.SlowPercentage);
    }

    protected override void AwakeCallback() => _movementController = Entity.Require<MovementController>();

    protected override void StartClientCallback() => Timers.After(FirstRefreshSeconds, FirstRefresh, Entity);

    private void RpcScheduleSlow(SlowScheduleInfo info) => Enqueue(info);

    private void Enqueue(SlowScheduleInfo info)
    {
        // Searches from the back, so slows for the same tick keep their arrival order and the
        // later arrival becomes current.
        var index = _slowScheduler.Count;
        while (index > 0 && _slowScheduler[index - 1].Tick > info.Tick)
            index--;

        _slowScheduler.Insert(index, info);
    }

    /// <summary>
    /// Must be called only on a change of state: a second call with true would subtract the
    /// percentage twice.
    /// </summary>
    private void SetSlowed(bool slowed, float percentage)
    {
        _isWithSlow.Value = slowed;
        _isWithSlowLocal = slowed;

        // What is given back is what was taken, even when a slow of another strength has become current since.
        if (slowed)
            _appliedPercentage = percentage;

        _movementController.AdditionalSpeedPercentage += slowed ? -_appliedPercentage : _appliedPercentage;
        if (IsServer)
            _movementController.ResetSpeed(0);

        if (IsClient)
            RefreshAnimation(onlyStart: false);
    }

    private void OnChangeIsWithSlow(bool isWithSlow)
    {
        if (!RequireClient() || isWithSlow == _isWithSlow.Value)
            return;

        _isWithSlow.Value = isWithSlow;
        RefreshAnimation(onlyStart: false);
    }

    /// <summary>
    /// With onlyStart, an entity that is not slowed is left alone instead of having its effect
    /// stopped.
    /// </summary>
    private void RefreshAnimation(bool onlyStart)
    {
        if (!RequireClient() || !this.IsAlive())
            return;

        if (IsWithSlow)
            StartSlowAnimation();
        else if (!onlyStart)
            StopSlowAnimation();
    }

    private void StartSlowAnimation()
    {
        if (RequireClient())
            Entity.StartEffect(EffectType.Slow);
    }

    private void StopSlowAnimation()
    {
        if (RequireClient())
            Entity.StopEffect(EffectType.Slow);
    }
}
