/*
 * Keeps a countdown of poison bites on the hero. SchedulePoison sets the count and the tick of the
 * first bite, and FixedUpdateLoop bites once that tick is reached. On the server each bite moves
 * the due tick on and lowers the count; when none are left, the next step wears the poison off.
 */
namespace Quorvane.Simulation.Combat.Perks.Effects;

/// <summary>Lets poison eat at its hero in small steps that never take the last point of health.</summary>
public sealed class PoisonDamageApplier : GameNetworkBehaviour, IGameFixedUpdateObserver
{
    private static readonly int CooldownInTicks = ToTicksFromSeconds(SkillTraitStoreParameters.PoisonIntervalBetweenTicksInSeconds);

    private HealthController? _healthController;
    private int _nextTickToDamage;
    private int _timesLeftToDamage;
    private bool _isDamaging;

    /// <summary>Poisons never add up: the longer one counts, and a running one keeps its rhythm.</summary>
    public void SchedulePoison(int timesToDamage)
    {
        // With 2 bites left, a poison of 5 raises the count to 5; with 5 left, one of 3 leaves it
        // at 5.
        _timesLeftToDamage = Math.Max(_timesLeftToDamage, timesToDamage);
        // Until the first bite, a further poison pushes that bite back to a full interval from
        // now.
        if (!_isDamaging)
            _nextTickToDamage = Tick + CooldownInTicks;
    }

    public override void ResetState()
    {
        base.ResetState();
        _nextTickToDamage = 0;
        _timesLeftToDamage = 0;
        _isDamaging = false;
    }

    public void FixedUpdateLoop()
    {
        // Checked first, so a death cancels the remaining bites and ends a running effect within
        // the same step.
        if (_healthController?.IsDead() == true)
            _timesLeftToDamage = 0;

        if (_isDamaging && _timesLeftToDamage <= 0)
            WearOff();

        if (_timesLeftToDamage > 0 && Tick >= _nextTickToDamage)
            Bite();
    }

    protected override void StartCallback() => _healthController = Entity.Get<HealthController>();

    private void WearOff()
    {
        _isDamaging = false;
        if (IsClient)
            Entity.StopEffect(EffectType.Poison);
    }

    private void Bite()
    {
        _isDamaging = true;
        if (IsServer)
        {
            _nextTickToDamage = Tick + CooldownInTicks;
            _timesLeftToDamage--;
            _healthController?.TakeDamagePercent(SkillTraitStoreParameters.PoisonMaxHealthRatio, false, ChangeHealthOrigin.DamagePoison);
        }

        if (IsClient)
            Entity.StartEffect(EffectType.Poison);
    }
}
