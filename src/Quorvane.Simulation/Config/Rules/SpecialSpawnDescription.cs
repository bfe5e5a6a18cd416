namespace Quorvane.Simulation.Config.Rules;

/// <summary>A marker or message that the tutorial places in the arena.</summary>
public sealed class SpecialSpawnDescription
{
    /// <summary>When the marker is meant to appear.</summary>
    [Authored] private Condition _condition = Condition.OnStart;

    public enum Condition
    {
        OnStart,
        OnAllMonstersKilled,
        DontSpawn,
    }

    public Condition SpawnCondition => _condition;

    /// <summary>What the marker shows, such as the key of its text.</summary>
    [Authored] public List<string> Parameters { get; init; } = [];

    /// <summary>Where it stands.</summary>
    [Authored] public Vector3 Position { get; init; }

    /// <summary>The marker.</summary>
    [Authored] public Template? Prefab { get; init; }

    /// <summary>Its lifetime; -1 for no end.</summary>
    [Authored] public float DieAfterSeconds { get; init; } = -1;

    /// <summary>It goes when the hero reaches it.</summary>
    [Authored] public bool DestroyOnCollision { get; init; } = true;
}
