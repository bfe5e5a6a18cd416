namespace Quorvane.Simulation.Core.Modes;

/// <summary>One arena: its scene, its badge and where things stand in it.</summary>
public sealed class LeagueData : IValidated
{
    /// <summary>The scene loaded for a match.</summary>
    [Authored] public string SceneName { get; set; } = null!;

    /// <summary>Text key of the arena's name.</summary>
    [Authored] public string TitleKey { get; set; } = "";

    /// <summary>The arena's badge in the lobby.</summary>
    [Authored] public Sprite? Sprite { get; set; }

    /// <summary>Positions of bases, structures and spawns.</summary>
    [Authored] public ArenaScenePositionData ArenaData { get; set; } = null!;

    /// <summary>Played two against two.</summary>
    [Authored] public bool IsDuo { get; set; }

    /// <summary>The camera does not follow the hero sideways.</summary>
    [Authored] public bool IsFixedCameraX { get; set; }

    /// <summary>By its file alone: a scene is read only when a match needs it, and reading every arena's would slow each start.</summary>
    public void Validate()
    {
        if (!Assets.HasFile(SceneName + ".yaml"))
            throw new InvalidDataException($"there is no scene named '{SceneName}'");
    }
}
