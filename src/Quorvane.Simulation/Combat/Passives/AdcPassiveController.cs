/*
 * Counts the hero's auto attacks and, on the server, turns that count into a temporary boost of
 * its AutoAttackController. OnAutoAttack only moves the counter; FixedUpdateLoop reads it and adds
 * or removes the boost, with _isBuffActive keeping the two in strict alternation. Remote calls
 * then have the views show or hide the passive.
 */
namespace Quorvane.Simulation.Combat.Passives;

/// <summary>The marksman's passive: after every few shots comes one that is stronger, faster and stuns.</summary>
public sealed class AdcPassiveController : BasePassiveController, IGameFixedUpdateObserver, IAttackWatcher
{
    public const string PassiveName = "AdcPassive";

    private readonly RemoteCall _rpcAddPassiveBuff;
    private readonly RemoteCall _rpcRemovePassiveBuff;
    private Properties _props;
    private AutoAttackController _autoAttackController = null!;
    private bool _isBuffActive;
    private int _attackStacks;

    public AdcPassiveController()
    {
        _rpcAddPassiveBuff = ToAll(RpcAddPassiveBuff);
        _rpcRemovePassiveBuff = ToAll(RpcRemovePassiveBuff);
    }

    /// <summary>
    /// The count wraps one past the threshold: with StacksNeeded at 3 it runs 1, 2, 3, 0, so the
    /// boost goes on after the third attack and comes off after the fourth.
    /// </summary>
    public void OnAutoAttack(Entity target, Vector2 direction) => _attackStacks = (_attackStacks + 1) % (_props.StacksNeeded + 1);

    public void FixedUpdateLoop()
    {
        if (!IsServer)
            return;

        // The count stays at the threshold until the next attack, so without the flag the
        // multipliers would be applied again on every step.
        if (_attackStacks >= _props.StacksNeeded && !_isBuffActive)
            AddPassiveBuff();

        if (_attackStacks == 0 && _isBuffActive)
            RemovePassiveBuff();
    }

    protected override void AwakeCallback() => _autoAttackController = Entity.Require<AutoAttackController>();

    /// <summary>
    /// Values are matched by position, so swapping the two floats or the two shorts would still
    /// compile.
    /// </summary>
    protected override void BuildProperties(float power, NetworkData skillData) => _props = new Properties(
        skillData.Get<float>(NetworkDataType.DamageMultiplier),
        skillData.Get<float>(NetworkDataType.ShootSpeedModifier),
        skillData.Get<short>(NetworkDataType.StacksNeeded),
        skillData.Get<short>(NetworkDataType.Duration));

    private void AddPassiveBuff()
    {
        if (!RequireServer())
            return;

        // Damage and speed are scaled in place, so both factors must be non-zero for
        // RemovePassiveBuff to divide them out.
        _autoAttackController.MultiplyDamage(_props.DamageMultiplier);
        _autoAttackController.ProjectileSpeed *= _props.ProjectileSpeedMultiplier;
        _autoAttackController.StunDurationMs = _props.StunDuration;
        _autoAttackController.ProjectileType = ProjectileType.CharAdcPassiveProjectile;
        _isBuffActive = true;
        _rpcAddPassiveBuff.Send();
    }

    private void RemovePassiveBuff()
    {
        if (!RequireServer())
            return;

        // Divided out rather than restored, which keeps a level-up gained meanwhile.
        _autoAttackController.MultiplyDamage(1 / _props.DamageMultiplier);
        _autoAttackController.ProjectileSpeed *= 1 / _props.ProjectileSpeedMultiplier;
        _autoAttackController.StunDurationMs = 0;
        _autoAttackController.ProjectileType = ProjectileType.CharAdcProjectile;
        _isBuffActive = false;
        _rpcRemovePassiveBuff.Send();
    }

    private void RpcAddPassiveBuff() => ShowPassive(PassiveName);

    private void RpcRemovePassiveBuff() => HidePassive(PassiveName);

    private readonly record struct Properties(float DamageMultiplier, float ProjectileSpeedMultiplier, int StacksNeeded, int StunDuration);
}
