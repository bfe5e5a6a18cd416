/*
 * Holds the tutorial's authored set-up as plain data: the prompts and markers, the nexus line, and
 * the health and damage of enemy structures. Each prompt is a SpecialSpawnDescription that carries
 * its own position, template, parameters, spawn condition and lifetime, so moving or retiming one
 * leaves the others alone. The strength values come in two sets, the plain names for the first
 * tutorial and those ending in 2 for the second. OnboardingDataByGroupDictionary keys whole
 * instances by string, so a test group's entry brings a full set of prompts and numbers, not a few
 * overrides.
 */
namespace Quorvane.Simulation.Config.Rules;

/// <summary>The tutorial's prompts and markers, and the strength of its enemy structures.</summary>
public sealed class OnboardingData : Asset
{
    /// <summary>
    /// Starts as an empty description, not null, as do the other prompts. One left unauthored
    /// therefore still reads as OnStart with a lifetime of -1, and only its null Prefab shows that
    /// there is nothing to place.
    /// </summary>
    [Authored] public SpecialSpawnDescription WelcomeMessage { get; init; } = new();
    /// <summary>
    /// DestroyOnCollision defaults to true, which suits a target to walk to; a prompt that must
    /// outlast the hero's touch has to set it to false.
    /// </summary>
    [Authored] public SpecialSpawnDescription MoveTargetPosition { get; init; } = new();
    [Authored] public SpecialSpawnDescription MoveMessage { get; init; } = new();
    /// <summary>
    /// Left and right are separate entries because a description holds a single Position.
    /// </summary>
    [Authored] public SpecialSpawnDescription MoveArrowLeft { get; init; } = new();
    [Authored] public SpecialSpawnDescription MoveArrowRight { get; init; } = new();
    [Authored] public SpecialSpawnDescription AttackMessage { get; init; } = new();
    [Authored] public SpecialSpawnDescription FightHeroMessage { get; init; } = new();
    [Authored] public SpecialSpawnDescription EnemyBaseHere { get; init; } = new();
    [Authored] public SpecialSpawnDescription EnemyBaseArrow { get; init; } = new();
    [Authored] public SpecialSpawnDescription DestroyEnemyBase { get; init; } = new();
    [Authored] public SpecialSpawnDescription AttackTowersMessage { get; init; } = new();
    [Authored] public SpecialSpawnDescription AttackTowersArrowLeft { get; init; } = new();
    [Authored] public SpecialSpawnDescription AttackTowersArrowRight { get; init; } = new();
    [Authored] public SpecialSpawnDescription AttackNexusMessage { get; init; } = new();
    [Authored] public SpecialSpawnDescription AttackNexusArrowLeft { get; init; } = new();
    [Authored] public SpecialSpawnDescription AttackNexusArrowRight { get; init; } = new();
    [Authored] public SpecialSpawnDescription DestroyEnemyTowers { get; init; } = new();
    /// <summary>
    /// Separate from the AttackTowersArrow pair above, so editing one pair does not move the other.
    /// </summary>
    [Authored] public SpecialSpawnDescription TempAttackTowersArrowLeft { get; init; } = new();
    [Authored] public SpecialSpawnDescription TempAttackTowersArrowRight { get; init; } = new();
    [Authored] public SpecialSpawnDescription NewSkillMessage { get; init; } = new();
    [Authored] public SpecialSpawnDescription DestroyBaseToWinMessage { get; init; } = new();
    /// <summary>
    /// Three entries for each side, each with its own position and condition; nothing here ties
    /// them together or enforces the order of their numbers.
    /// </summary>
    [Authored] public SpecialSpawnDescription MoveToPlayAreaLeft1 { get; init; } = new();
    [Authored] public SpecialSpawnDescription MoveToPlayAreaLeft2 { get; init; } = new();
    [Authored] public SpecialSpawnDescription MoveToPlayAreaLeft3 { get; init; } = new();
    [Authored] public SpecialSpawnDescription MoveToPlayAreaRight1 { get; init; } = new();
    [Authored] public SpecialSpawnDescription MoveToPlayAreaRight2 { get; init; } = new();
    [Authored] public SpecialSpawnDescription MoveToPlayAreaRight3 { get; init; } = new();
    [Authored] public SpecialSpawnDescription DestroyBaseToWinArrow { get; init; } = new();
    /// <summary>
    /// Laid out like the play area's markers, three to a side, but authored independently of them.
    /// </summary>
    [Authored] public SpecialSpawnDescription MoveToAttackAreaLeft1 { get; init; } = new();
    [Authored] public SpecialSpawnDescription MoveToAttackAreaLeft2 { get; init; } = new();
    [Authored] public SpecialSpawnDescription MoveToAttackAreaLeft3 { get; init; } = new();
    [Authored] public SpecialSpawnDescription MoveToAttackAreaRight1 { get; init; } = new();
    [Authored] public SpecialSpawnDescription MoveToAttackAreaRight2 { get; init; } = new();
    [Authored] public SpecialSpawnDescription MoveToAttackAreaRight3 { get; init; } = new();
    [Authored] public SpecialSpawnDescription ProtectYourBaseMessage { get; init; } = new();

    /// <summary>The depth past which the hero counts as being at the enemy nexus.</summary>
    [Authored] public float NexusLineZ { get; init; }

    /// <summary>In the first tutorial.</summary>
    [Authored] public float EnemyTowerHealth { get; init; }

    /// <summary>In the first tutorial.</summary>
    [Authored] public float EnemyTowerDamage { get; init; }

    /// <summary>In the first tutorial.</summary>
    [Authored] public float EnemyNexusHealth { get; init; }

    /// <summary>In the first tutorial.</summary>
    [Authored] public float EnemyNexusDamage { get; init; }

    /// <summary>In the second tutorial.</summary>
    [Authored] public float EnemyTowerHealth2 { get; init; }

    /// <summary>In the second tutorial.</summary>
    [Authored] public float EnemyTowerDamage2 { get; init; }

    /// <summary>In the second tutorial.</summary>
    [Authored] public float EnemyNexusHealth2 { get; init; }

    /// <summary>In the second tutorial.</summary>
    [Authored] public float EnemyNexusDamage2 { get; init; }
}
