namespace Quorvane.Simulation.Match.Spawning;

/// <summary>The client-only templates that are found by name.</summary>
public enum GameClientPrefabType : byte
{
    GameplayCamera = 0,
    TargetRenderer = 1,
    FireAreaRenderer = 2,
    AreaTotemHealRenderer = 3,
}
