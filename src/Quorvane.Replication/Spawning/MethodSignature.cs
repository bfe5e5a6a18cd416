/*
 * Finds a method by name through reflection and formats its return type, declaring type and
 * parameter types. The search climbs from the given type to its bases, and the caller's file name
 * picks among the matches.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Quorvane.Replication.Spawning;

/// <summary>Spells out a method for a wrong-side warning: "System.Void Door::Open(System.Int32)".</summary>
internal static class MethodSignature
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The caller's file tells an override from the method it overrides.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The native server keeps the game's assemblies whole; its end-to-end test plays content through this.")]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "The native server keeps the game's assemblies whole; its end-to-end test plays content through this.")]
    public static string Describe(Type type, string name, string callerFile)
    {
        // Backslashes are replaced because GetFileName splits on them only on Windows. Cutting at
        // the first dot turns "Door.Calls.cs" into "Door", so a partial class's file still names
        // its type.
        var callerType = Path.GetFileName(callerFile.Replace('\\', '/')).Split('.')[0];
        var candidates = new List<MethodInfo>();
        // Going level by level also finds private methods of base types, and puts the most derived
        // match first for the fallback below.
        for (var owner = type; owner is not null; owner = owner.BaseType)
            candidates.AddRange(owner.GetMethods(Declared).Where(method => method.Name == name));

        var found = candidates.Find(method => method.DeclaringType!.Name == callerType) ?? candidates.FirstOrDefault();
        if (found is null)
            return $"{type.Name}::{name}";

        var parameters = string.Join(',', found.GetParameters().Select(parameter => NameOf(parameter.ParameterType)));
        return $"{NameOf(found.ReturnType)} {found.DeclaringType!.Name}::{name}({parameters})";
    }

    /// <summary>
    /// Only types directly in System get the prefix; others appear by their bare name.
    /// </summary>
    private static string NameOf(Type type) => type.Namespace == nameof(System) ? $"{type.Namespace}.{type.Name}" : type.Name;
}
