/*
 * Sets a damage multiplier on the hero's Shield and takes it off after enough damaging hits.
 * OnReceiveHit counts them, and FixedUpdateLoop acts on the count on the server: it puts the
 * multiplier back to 1, runs the rest period and then restores the shield. _isBuffInCooldown tells
 * which of the two phases is running.
 */
namespace Quorvane.Simulation.Combat.Passives;

/// <summary>The tank's passive: its shield softens a number of hits, then rests.</summary>
public sealed class TankPassiveController : BasePassiveController, IGameFixedUpdateObserver, IHit
{
    public const string PassiveName = "TankPassive";

    private readonly RemoteCall _rpcAddPassiveBuff;
    private Properties _props;
    private Shield _shield = null!;
    private TickCooldown _buffCooldown = new(0);
    private bool _isBuffInCooldown;
    private int _attackStacks;

    public TankPassiveController() => _rpcAddPassiveBuff = ToAll(RpcAddPassiveBuff);

    public void OnReceiveHit(HitData hit)
    {
        // Hits without damage, and hits during the rest, do not count towards the threshold.
        if (hit.Damage > 0 && !_isBuffInCooldown)
            _attackStacks++;
    }

    public void FixedUpdateLoop()
    {
        if (!IsServer)
            return;

        // The drop falls through to the tick below, so the rest already counts this step. Hits
        // beyond the threshold are forgotten when the count returns to zero.
        if (_attackStacks >= _props.StacksNeeded)
            RemovePassiveBuff();

        if (!_isBuffInCooldown)
            return;

        _buffCooldown.Tick();
        if (_buffCooldown.IsReady)
            AddPassiveBuff();
    }

    protected override void StartCallback()
    {
        // The base call supplies _props, and AddPassiveBuff needs the cooldown and the shield, so
        // it comes last.
        base.StartCallback();
        _buffCooldown = new TickCooldown(_props.CooldownTicks);
        _shield = Entity.Require<Shield>();
        if (IsServer)
            AddPassiveBuff();
    }

    protected override void BuildProperties(float power, NetworkData skillData) => _props = new Properties(
        skillData.Get<float>(NetworkDataType.DamageMultiplier),
        skillData.Get<short>(NetworkDataType.StacksNeeded),
        (short)skillData.GetTicks(NetworkDataType.Cooldown));

    private void AddPassiveBuff()
    {
        _buffCooldown.Reset();
        _shield.DamageMultiplier = _props.DamageMultiplier;
        _isBuffInCooldown = false;
        _rpcAddPassiveBuff.Send();
    }

    private void RemovePassiveBuff()
    {
        _attackStacks = 0;
        _shield.DamageMultiplier = 1;
        _isBuffInCooldown = true;
        _buffCooldown.Reset();
    }

    private void RpcAddPassiveBuff() => ShowPassive(PassiveName);

    private readonly record struct Properties(float DamageMultiplier, int StacksNeeded, short CooldownTicks);
}
