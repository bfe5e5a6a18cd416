/*
 * Works out an entity's stats on request from three dictionaries keyed by StatType. Nothing caches
 * the result, so a changed modifier counts from the next Get. The base value has to be set first,
 * while a missing modifier stands for a factor of 1 or a flat amount of 0.
 */
namespace Quorvane.Simulation.Combat.Attacks;

/// <summary>An entity's stats: a base value each, scaled by a percentage factor and raised by a flat amount.</summary>
public sealed class StatController : Component
{
    private readonly Dictionary<StatType, float> _baseValues = [];
    private readonly Dictionary<StatType, float> _percentageModifiers = [];
    private readonly Dictionary<StatType, float> _flatModifiers = [];

    public void SetBaseValue(StatType stat, float value)
    {
        if (_baseValues.ContainsKey(stat))
            EngineConsole.Error($"stat={stat} already contains base value");

        _baseValues[stat] = value;
    }

    /// <summary>
    /// Deltas add up around 1 and do not compound: 0.25 given twice makes 1.5, and the negated
    /// delta takes one back.
    /// </summary>
    public void ChangePercentageModifier(StatType stat, float delta) => _percentageModifiers[stat] = PercentageFactor(stat) + delta;

    public void ChangeFlatModifier(StatType stat, float delta) => _flatModifiers[stat] = _flatModifiers.GetValueOrDefault(stat) + delta;

    public float GetBaseValue(StatType stat)
    {
        if (_baseValues.TryGetValue(stat, out var value))
            return value;

        EngineConsole.Error($"Base value not found for stat={stat}");
        return 1f;
    }

    /// <summary>
    /// The flat amount is not scaled: base 2, factor 1.5 and flat 0.5 give 3.5.
    /// </summary>
    public float Get(StatType stat) => GetBaseValue(stat) * PercentageFactor(stat) + _flatModifiers.GetValueOrDefault(stat);

    private float PercentageFactor(StatType stat) => _percentageModifiers.GetValueOrDefault(stat, 1f);
}
