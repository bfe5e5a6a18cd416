/*
 * Indexes the types of the given assemblies by their simple name, so that content can name a type
 * without its namespace; Find returns null for an unknown name, where Require throws an error that
 * points into the content.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Quorvane.Engine.Content.Loading;

/// <summary>Finds the types that content names.</summary>
[UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The native server keeps the game's assemblies whole; its end-to-end test plays content through this.")]
internal sealed class TypeIndex(IEnumerable<Assembly> assemblies)
{
    /// <summary>
    /// AssetStore adds the engine's assembly to the listed ones, which may already hold it;
    /// Distinct keeps its types from appearing twice.
    /// </summary>
    private readonly ILookup<string, Type> _byName =
        assemblies.Distinct().SelectMany(assembly => assembly.GetTypes()).ToLookup(type => type.Name);

    /// <summary>
    /// Types of one name may differ in kind, so the first that fits the kind is taken, in the order
    /// of the assemblies.
    /// </summary>
    public Type? Find(string name, Type kind) => _byName[name].FirstOrDefault(kind.IsAssignableFrom);

    public Type Require(string name, Type kind, ContentNode where) =>
        Find(name, kind) ?? throw where.Error($"there is no {kind.Name} type named '{name}'");
}
