namespace Quorvane.Simulation.Combat.Health;

/// <summary>Absorbs or reduces the damage its entity takes. An entity may carry several.</summary>
public sealed class Shield : Component
{
    /// <summary>Points it can still absorb; for an infinite shield, the flat amount taken off each larger hit.</summary>
    [Authored] public int Protection { get; set; }

    /// <summary>Whether the shield is a flat reduction that never wears out.</summary>
    [Authored] public bool Infinite { get; set; }

    /// <summary>Scales every hit while strictly between 0 and 1.</summary>
    [Authored] public float DamageMultiplier { get; set; } = 1f;

    /// <summary>The protection it started with.</summary>
    public int Size { get; private set; }

    public bool HasDamageMultiplier => DamageMultiplier is > 0f and < 1f;

    public void Setup(int protection, bool infinite)
    {
        Protection = protection;
        Size = protection;
        Infinite = infinite;
    }

    /// <summary>The damage left after an infinite shield's flat reduction, which spares only hits larger than it.</summary>
    public int ReduceFlat(int damage) => damage > Protection ? damage - Protection : damage;

    protected override void OnCreate() => Size = Protection;
}
