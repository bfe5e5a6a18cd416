/*
 * Holds one periodic heal or damage on the entity it was added to. Setup must come before the
 * first loop, as it fixes the schedule, the amount and the owner. FixedUpdateLoop then shows the
 * status, applies the amount on the server whenever it is due, and destroys the component at the
 * end tick. Whoever added it can move the end or raise the amount meanwhile, and OnDestroy takes
 * the status away.
 */
namespace Quorvane.Simulation.Combat.Specials.Areas;

/// <summary>Added to an entity while it stands in an area: heals or hurts it periodically and shows the status effect.</summary>
public sealed class EffectOverTimeController : GameBehaviour, IGameFixedUpdateObserver
{
    private HealthController? _healthController;
    private int _startTick;
    private int _endTick;
    private int _applyTick;
    private int _applyDelayTicks;
    private int _applyAmount;
    private bool _startedEffect;
    private Entity? _ownerObject;
    private EffectType _effectType;
    private ChangeHealthOrigin _origin;

    public void Setup(
        int startTick,
        int durationInTicks,
        int applyDelayTicks,
        int applyAmount,
        uint playerOwnerNetId,
        EffectType effectType,
        ChangeHealthOrigin origin)
    {
        _startTick = startTick;
        _endTick = Tick + durationInTicks;
        // The first amount waits one full delay: start 100 with delay 10 gives 110.
        _applyTick = startTick + applyDelayTicks;
        _applyDelayTicks = applyDelayTicks;
        _applyAmount = applyAmount;
        _ownerObject = GameNetworkHelper.GetObjectFromNetIdValue(playerOwnerNetId);
        _effectType = effectType;
        _origin = origin;
    }

    public void SetupAndRunNow(
        int startTick,
        int durationInTicks,
        int applyDelayTicks,
        int applyAmount,
        uint playerOwnerNetId,
        EffectType effectType,
        ChangeHealthOrigin origin)
    {
        Setup(startTick, durationInTicks, applyDelayTicks, applyAmount, playerOwnerNetId, effectType, origin);
        // Shows the status in this very call if the start tick has been reached, without waiting
        // for the next loop.
        FixedUpdateLoop();
    }

    /// <summary>
    /// Counts from now and replaces the old end, so repeated calls do not add up.
    /// </summary>
    public void RefreshDuration(int durationInTicks) => _endTick = Tick + durationInTicks;

    /// <summary>
    /// A refresh can only raise the amount: 8 stays 8 when 5 is offered.
    /// </summary>
    public void TryRefreshApplyAmount(int applyAmount) => _applyAmount = Math.Max(_applyAmount, applyAmount);

    /// <summary>
    /// Also called directly by the area for its impact, outside the periodic schedule. Without a
    /// health controller it does nothing.
    /// </summary>
    public void Apply(int amount)
    {
        switch (_origin.GetChangeHealthType())
        {
            case ChangeHealthType.Damage:
                // The owner may have disappeared while the effect runs; damage is then dealt with
                // no source.
                _healthController?.TakeDamage(amount, _ownerObject.OrNull(), _origin);
                break;
            case ChangeHealthType.Heal:
                _healthController?.HealAmount(amount, _origin, force: false);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(_origin), _origin, "An effect over time must heal or damage.");
        }
    }

    public void FixedUpdateLoop()
    {
        if (Tick < _startTick || !_healthController.IsAlive())
            return;

        if (!_startedEffect)
        {
            _startedEffect = true;
            Entity.StartEffect(_effectType);
        }

        // Tested before the amount, so one due on the end tick is lost: start 100, duration 30 and
        // delay 10 apply at 110 and 120, not at 130.
        if (Tick >= _endTick)
        {
            Destroy();
            return;
        }

        // Not ==: a stalled server skips ticks.
        if (Tick < _applyTick || !GameCore.IsServer)
            return;

        Apply(_applyAmount);
        // Counts from the actual tick, so skipped ones are not made up: an amount due at 110 but
        // applied at 113 is next due at 123.
        _applyTick = Tick + _applyDelayTicks;
    }

    protected override void AwakeCallback() => _healthController = Entity.Get<HealthController>();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Covers both expiry and early removal by the area.
        Entity.StopEffect(_effectType);
    }
}
