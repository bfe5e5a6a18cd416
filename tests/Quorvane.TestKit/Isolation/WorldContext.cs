using System.Reflection;
using System.Runtime.Loader;

namespace Quorvane.TestKit.Isolation;

/// <summary>A second copy of our assemblies, and so of every static: room for one more world in this process.</summary>
internal sealed class WorldContext : AssemblyLoadContext
{
    // Contexts are reused, never unloaded, so each method is compiled once per context rather than once per test.
    private static readonly Stack<WorldContext> Idle = new();

    private WorldContext()
        : base("Isolated world")
    {
        Inbound = new Transplanter(this);
    }

    /// <summary>Copies values into this context.</summary>
    public Transplanter Inbound { get; }

    public static WorldContext Rent() => Idle.Count > 0 ? Idle.Pop() : new WorldContext();

    public static bool IsOurs(AssemblyName name) => name.Name?.Split('.')[0] is "Quorvane" or "Nelvox";

    public void Release() => Idle.Push(this);

    protected override Assembly? Load(AssemblyName assemblyName) =>
        IsOurs(assemblyName) ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(assemblyName).Location) : null;
}
