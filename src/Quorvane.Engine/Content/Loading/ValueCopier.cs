using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Quorvane.Engine.Content.Loading;

/// <summary>Copies an authored value so that no two instances share anything mutable.</summary>
internal static class ValueCopier
{
    private static readonly Dictionary<Type, bool> SharedTypes = [];
    private static readonly Dictionary<Type, ConstructorInfo> ListsFromItems = [];

    public static bool IsShared(Type type)
    {
        if (SharedTypes.TryGetValue(type, out var shared))
            return shared;

        var plain = Nullable.GetUnderlyingType(type) ?? type;
        return SharedTypes[type] = plain.IsEnum
            || typeof(IConvertible).IsAssignableFrom(plain)
            || typeof(Asset).IsAssignableFrom(plain)
            || ValueReader.ReadsItself(plain)
            || plain == typeof(Guid);
    }

    /// <summary>References into the tree that is being copied are redirected to the copy; others are kept.</summary>
    public static object? Copy(object? value) => value switch
    {
        null => null,
        EngineObject reference => reference.Counterpart ?? reference,
        Transform transform => ((Entity?)transform.Entity.Counterpart)?.Transform ?? transform,
        Signal signal => signal.Copy(),
        _ when IsShared(value.GetType()) => value,
        Array array => CopyArray(array),
        IDictionary map => CopyMap(map),
        IList { IsReadOnly: true } => value,
        IList list => CopyList(list),
        _ => AuthoredType.Of(value.GetType()).Copy(value),
    };

    private static Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        if (IsShared(source.GetType().GetElementType()!))
            return copy;

        for (var i = 0; i < copy.Length; i++)
            copy.SetValue(Copy(source.GetValue(i)), i);

        return copy;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "The native server keeps the game's assemblies whole; its end-to-end test plays content through this.")]
    private static IList CopyList(IList source)
    {
        // Made from the items, as the reader made the list: a natively compiled program has the code of that constructor only.
        // Found once for each type of list, as a template's lists are copied at every instance made from it.
        var type = source.GetType();
        if (!ListsFromItems.TryGetValue(type, out var fromItems))
        {
            ListsFromItems[type] = fromItems = type.GetConstructors()
                .Single(constructor => constructor.GetParameters() is [{ ParameterType: var items }] && items != typeof(int));
        }

        var copy = (IList)fromItems.Invoke([source]);
        for (var i = 0; i < source.Count; i++)
            copy[i] = Copy(source[i]);

        return copy;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "The native server keeps the game's assemblies whole; its end-to-end test plays content through this.")]
    private static IDictionary CopyMap(IDictionary source)
    {
        var copy = (IDictionary)Activator.CreateInstance(source.GetType())!;
        foreach (DictionaryEntry entry in source)
            copy.Add(Copy(entry.Key)!, Copy(entry.Value));

        return copy;
    }
}
