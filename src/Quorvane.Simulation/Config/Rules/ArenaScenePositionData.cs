namespace Quorvane.Simulation.Config.Rules;

/// <summary>Where things stand in one arena.</summary>
public sealed class ArenaScenePositionData : Asset
{
    /// <summary>Where each team's heroes spawn and revive.</summary>
    [Authored] public NexusPositionDictionary BasePositionDic { get; init; } = [];

    /// <summary>Each team's nexus.</summary>
    [Authored] public NexusPositionDictionary NexusPositionDic { get; init; } = [];

    /// <summary>Each team's towers.</summary>
    [Authored] public TowerPositionDictionary TowerPositionDic { get; init; } = [];

    /// <summary>The bushes.</summary>
    [Authored] public List<Vector3> GrassPositions { get; init; } = [];

    /// <summary>Whether jungle camps spawn here.</summary>
    [Authored] public bool EnableJungleSpawn { get; init; }

    /// <summary>The jungle camps.</summary>
    [Authored] public List<Vector3> JungleMinionSpawnPositions { get; init; } = [];
}
