/*
 * Implements the combat callback interfaces and appends each call to a list, so that a test can
 * check what an entity was told, how often and in which order. Nothing is cleared here, so a test
 * that cares about a later phase must empty the list itself. Fighter attaches one to its hero.
 */
namespace Quorvane.Simulation.Tests.Combat;

/// <summary>Writes down what its entity's components are told.</summary>
public sealed class CombatLog : Component, IHit, IHealth, IAttacker, IAttackWatcher, ILevelUp, IEffect, ISpecial, IPlayerGameResult
{
    public List<HitData> Hits { get; } = [];

    public List<int> DamageTaken { get; } = [];

    public List<int> DamageDealt { get; } = [];

    public List<int> Heals { get; } = [];

    public List<int> AttackTicks { get; } = [];

    public List<int> Levels { get; } = [];

    /// <summary>Falls, revivals, results, and the effects, specials and passives that were started, by name.</summary>
    public List<string> Events { get; } = [];

    public void OnReceiveHit(HitData hit) => Hits.Add(hit);

    /// <summary>
    /// Only the damage is kept; the shield's part is dropped.
    /// </summary>
    public void OnTookDamage(int damage, int shield, ChangeHealthOrigin origin, Entity? attackerObj) => DamageTaken.Add(damage);

    /// <summary>
    /// One heal can be reported more than once, so the count is of calls, not of heals.
    /// </summary>
    public void OnHealed(int amount, ChangeHealthOrigin origin) => Heals.Add(amount);

    public void OnGround(Entity? attackerObject) => Events.Add("Ground");

    public void OnRevive() => Events.Add("Revive");

    public void OnCauseDamage(AttackerCauseDamageData data) => DamageDealt.Add(data.FinalDamage);

    public void OnAutoAttackApplied() => AttackTicks.Add(GameCore.Instance.GameLoop.Tick);

    public void OnLevelUp(int level) => Levels.Add(level);

    public void OnPlayerWin() => Events.Add("Win");

    public void OnPlayerLost() => Events.Add("Loss");

    public void StartEffect(EffectType type, float durationInSeconds, object[]? args) => Events.Add(type.ToString());

    /// <summary>
    /// The prefix pairs an end with its start, as in "HealOutOfCombat" and "StopHealOutOfCombat".
    /// </summary>
    public void StopEffect(EffectType type) => Events.Add($"Stop{type}");

    public void StartSpecial(SpecialProperties properties) => Events.Add(properties.Name);

    public void StopSpecial(SpecialProperties properties) => Events.Add($"Stop{properties.Name}");

    /// <summary>
    /// Passives share the specials' entries, so the log cannot tell the two apart.
    /// </summary>
    public void StartPassive(SpecialProperties properties) => StartSpecial(properties);

    public void StopPassive(SpecialProperties properties) => StopSpecial(properties);
}
