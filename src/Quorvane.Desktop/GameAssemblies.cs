using System.Reflection;

namespace Quorvane.Desktop;

/// <summary>The assemblies whose types the player's content names.</summary>
public static class GameAssemblies
{
    public static IReadOnlyList<Assembly> All { get; } =
        Array.ConvertAll(["Quorvane.Replication", "Quorvane.Simulation", "Nelvox.Services", "Quorvane.Client"], Assembly.Load);
}
