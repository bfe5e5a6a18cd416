/*
 * Charges the hero's next attack on the server by counting ticks of unbroken movement. The
 * movement callbacks set _isMoving, FixedUpdateLoop runs the cooldown while it holds, and a
 * finished cooldown multiplies the attack damage once. OnAutoAttackApplied divides that factor out
 * again, after which charging can start over.
 */
namespace Quorvane.Simulation.Combat.Passives;

/// <summary>The assassin's passive: moving without a pause charges the next attack.</summary>
public sealed class AssassinPassiveController : BasePassiveController, IGameFixedUpdateObserver, IMovement, IAttackWatcher
{
    public const string PassiveName = "AssassinPassive";

    private readonly RemoteCall _rpcAddPassiveBuff;
    private readonly RemoteCall _rpcRemovePassiveBuff;
    private Properties _props;
    private AutoAttackController _autoAttackController = null!;
    private TickCooldown _chargeCooldown = new(0);
    private bool _isMoving;
    private bool _isCharged;

    public AssassinPassiveController()
    {
        _rpcAddPassiveBuff = ToAll(RpcAddPassiveBuff);
        _rpcRemovePassiveBuff = ToAll(RpcRemovePassiveBuff);
    }

    public void OnStartMoving() => _isMoving = true;

    /// <summary>
    /// Stopping discards partial progress but leaves a finished charge in place, since _isCharged
    /// is not touched.
    /// </summary>
    public void OnStopMoving()
    {
        _isMoving = false;
        _chargeCooldown.Reset();
    }

    public void OnAutoAttackApplied()
    {
        // Dividing the factor out without a standing charge would leave the damage off by that
        // factor.
        if (_isCharged)
            RemovePassiveBuff();

        _isCharged = false;
    }

    public void FixedUpdateLoop()
    {
        if (!IsServer || !_isMoving || _isCharged)
            return;

        _chargeCooldown.Tick();
        if (_chargeCooldown.IsReady)
            AddPassiveBuff();
    }

    protected override void AwakeCallback() => _autoAttackController = Entity.Require<AutoAttackController>();

    protected override void StartCallback()
    {
        // The base call fills _props through BuildProperties, so it must come first; otherwise the
        // cooldown would be built with zero ticks.
        base.StartCallback();
        _chargeCooldown = new TickCooldown(_props.ChargeCooldown);
    }

    protected override void BuildProperties(float power, NetworkData skillData) =>
        _props = new Properties(skillData.Get<float>(NetworkDataType.Dash), (short)skillData.GetTicks(NetworkDataType.Cooldown));

    private void AddPassiveBuff()
    {
        if (!RequireServer())
            return;

        _autoAttackController.MultiplyDamage(_props.ChargeDamageMultiplier);
        _isCharged = true;
        // Reset here so that a hero who attacks while still moving needs the whole cooldown again
        // for the next charge.
        _chargeCooldown.Reset();
        _rpcAddPassiveBuff.Send();
    }

    private void RemovePassiveBuff()
    {
        if (!RequireServer())
            return;

        _autoAttackController.MultiplyDamage(1 / _props.ChargeDamageMultiplier);
        _rpcRemovePassiveBuff.Send();
    }

    private void RpcAddPassiveBuff() => ShowPassive(PassiveName);

    private void RpcRemovePassiveBuff() => HidePassive(PassiveName);

    private readonly record struct Properties(float ChargeDamageMultiplier, short ChargeCooldown);
}
