using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Quorvane.Simulation.Util.Authoring;

/// <summary>Runs an object's debug-only validation hook on demand.</summary>
public static class ValidationUtils
{
    /// <summary>The compilation symbol of builds with assertions.</summary>
    public const string Condition = "DEBUG";

    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Calls <c>OnValidate()</c> if the object has one that is conditional on <see cref="Condition"/>.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "The native server keeps the game's assemblies whole; its end-to-end test plays content through this.")]
    public static void InvokeOnValidate(object obj)
    {
        MethodInfo? hook = null;
        for (var type = obj.GetType(); type is not null && hook is null; type = type.BaseType)
            hook = type.GetMethod("OnValidate", OwnMethods, Type.EmptyTypes);

        if (hook is not null && hook.GetCustomAttributes<ConditionalAttribute>().Any(mark => mark.ConditionString == Condition))
            hook.Invoke(obj, null);
    }
}
