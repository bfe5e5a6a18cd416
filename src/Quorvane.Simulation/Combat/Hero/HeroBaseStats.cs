namespace Quorvane.Simulation.Combat.Hero;

/// <summary>A character's health, damage and power before any scaling by level.</summary>
public readonly record struct HeroBaseStats(int Health, int Damage, int Power)
{
    public const int BasePower = 100;

    public static HeroBaseStats Of(CharacterObject character, MatchType matchType) =>
        new(character.ControllerPrefab.Prototype.Require<HealthController>().MaxHealth, character.Damage(matchType), BasePower);
}
