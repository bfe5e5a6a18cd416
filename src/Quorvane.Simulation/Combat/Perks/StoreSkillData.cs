namespace Quorvane.Simulation.Combat.Perks;

/// <summary>One perk as it is offered to the player.</summary>
public sealed class StoreSkillData : Asset
{
    /// <summary>Which perk this is.</summary>
    [Authored] public StoreSkillTrait Trait { get; private set; }

    /// <summary>The card's picture.</summary>
    [Authored] public Sprite Image { get; private set; } = null!;

    /// <summary>Text key of the card's title.</summary>
    [Authored] public string NameKey { get; private set; } = null!;

    /// <summary>Text key of the card's description.</summary>
    [Authored] public string Description { get; private set; } = null!;

    /// <summary>Whether it is offered again after it was taken.</summary>
    [Authored] public bool CanHaveMany { get; private set; }

    /// <summary>Every perk costs one pick.</summary>
    public int Price => 1;
}
