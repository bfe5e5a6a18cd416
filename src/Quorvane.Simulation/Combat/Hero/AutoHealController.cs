/*
 * Runs a countdown on each fixed update and heals whenever it expires. Being armed covers both the
 * wait before the first heal and the intervals between later ones. Taking damage, dealing it or
 * starting an attack disarms it, and the next update of a living, wounded hero arms it again with
 * the full start delay.
 */
namespace Quorvane.Simulation.Combat.Hero;

/// <summary>Heals a hero that has stayed out of combat for a while. Every end keeps the timing, for the heal effect.</summary>
public sealed class AutoHealController : GameNetworkBehaviour, IGameFixedUpdateObserver, IHealth, IAttacker
{
    /// <summary>The skill asset with the heal's share, start delay and interval, by test group.</summary>
    [Authored] private SkillObjectGroupDictionary _passiveData = null!;

    private HealthController _healthController = null!;
    private int _healthPercentage;
    private int _startDelayTicks;
    private int _delayBetweenTicks;
    private int _nextHealTick;
    private bool _isHealing;
    private bool _shouldStartEffect;

    public void FixedUpdateLoop()
    {
        if (_healthController.IsDead() || _healthController.IsFullHp)
        {
            SetIsHealing(false);
            return;
        }

        if (!_isHealing)
        {
            // With a start delay of 90 ticks and an interval of 30, arming at tick 100 heals at
            // 190, 220, 250 and so on.
            _nextHealTick = Tick + _startDelayTicks;
            SetIsHealing(true);
        }

        if (Tick < _nextHealTick)
            return;

        if (IsServer)
            _healthController.HealPercent(_healthPercentage, ChangeHealthOrigin.HealOutOfCombat);

        // The effect waits for the first heal after arming, so a hero still in its start delay
        // shows nothing.
        if (_shouldStartEffect)
            Entity.StartEffect(EffectType.HealOutOfCombat);

        _shouldStartEffect = false;
        _nextHealTick = Tick + _delayBetweenTicks;
    }

    public void OnTookDamage(int damage, int shield, ChangeHealthOrigin origin, Entity? attackerObj) => SetIsHealing(false);

    public void OnCauseDamage(AttackerCauseDamageData data) => SetIsHealing(false);

    public void OnStartAttacking(float duration) => SetIsHealing(false);

    protected override void AwakeCallback()
    {
        _healthController = Entity.Require<HealthController>();

        var skillData = _passiveData.ForMatch(GameCore.Instance.MatchType).GetSkillProfile().SkillData;
        // Rounds up to a whole percentage: a share of 0.125 becomes 13.
        _healthPercentage = Scalar.CeilToInt(skillData.Get<float>(NetworkDataType.Heal) * 100f);
        _startDelayTicks = ToTicks(skillData.Get<short>(NetworkDataType.StartDelay));
        _delayBetweenTicks = ToTicks(skillData.Get<short>(NetworkDataType.HealCooldown));
    }

    private void SetIsHealing(bool isHealing)
    {
        // Repeated calls must not raise the effect flag again or stop the effect twice.
        if (isHealing == _isHealing)
            return;

        _isHealing = isHealing;
        if (isHealing)
            _shouldStartEffect = true;
        else
            Entity.StopEffect(EffectType.HealOutOfCombat);
    }
}
