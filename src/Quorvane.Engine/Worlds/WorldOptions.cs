using System.Reflection;

namespace Quorvane.Engine.Worlds;

/// <summary>Everything a world takes from outside.</summary>
public sealed record WorldOptions
{
    /// <summary>Where content finds the types it names, besides the engine's own.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    public ITimeSource TimeSource { get; init; } = new SystemTimeSource();

    /// <summary>By default the nearest "content" folder at or above the program.</summary>
    public string? ContentDirectory { get; init; }

    /// <summary>The folder that holds the player's files; empty for a world that stores nothing.</summary>
    public string DataDirectory { get; init; } = "";

    /// <summary>False on a dedicated server, which leaves out the <c>presentation</c> sections of templates.</summary>
    public bool HasPresentation { get; init; } = true;

    public int Seed { get; init; } = Random.Shared.Next();
}
