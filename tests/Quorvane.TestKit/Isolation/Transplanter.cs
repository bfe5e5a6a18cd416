/*
 * Carries lambdas and plain data between load contexts, where a type of the same name is a
 * different type and cannot be cast. Copy is the entry: it finds the twin of the value's type,
 * then rebuilds enumerations, lists and objects field by field, recursing into their contents. A
 * delegate is bound to the twin of its method over a copied closure. Type and method twins are
 * cached for the life of the instance. Objects already copied are not remembered, so one reached
 * twice arrives as two.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Quorvane.TestKit.Isolation;

/// <summary>Copies plain values and lambdas into another load context, where each of our types has a twin of the same name.</summary>
internal sealed class Transplanter(AssemblyLoadContext destination)
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private const string CachedLambdaPrefix = "<>9__";

    private readonly Dictionary<Type, Type> _twins = [];
    private readonly Dictionary<MethodInfo, MethodInfo> _methods = [];

    /// <summary>Framework values pass as they are; our enumerations, structs, records and lists of them are copied.</summary>
    public object? Copy(object? value)
    {
        if (value is null)
            return null;
        // Delegates come first because even a framework type such as Action can point to a method
        // and closure of ours.
        if (value is Delegate lambda)
            return TwinOf(lambda.Method).CreateDelegate(TwinOf(lambda.GetType()), CopyClosure(lambda.Target));

        var type = value.GetType();
        var twin = TwinOf(type);
        // The same reference is handed over here, so a framework object such as a List of int is
        // shared by both sides.
        if (twin == type)
            return value;
        if (type.IsEnum)
            return Enum.ToObject(twin, Convert.ToInt64(value));
        if (!IsPlain(type))
            throw new InvalidOperationException($"A {type.Name} cannot leave its world. Return its id or the values you need of it.");

        return value is IList items ? CopyItems(items, twin) : CopyFields(value, Copy);
    }

    private static bool IsClosure(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute));

    /// <summary>
    /// Judges only the outer type, or the element type of arrays and lists. The fields of a struct
    /// or record are checked when Copy reaches them, and it throws there.
    /// </summary>
    private static bool IsPlain(Type type)
    {
        if (type.IsArray)
            return IsPlain(type.GetElementType()!);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return IsPlain(type.GenericTypeArguments[0]);

        // The C# compiler gives each record class this method, whose name cannot be written in
        // source.
        var isRecord = type.GetMethod("<Clone>$") is not null;
        return type.IsValueType || isRecord || IsClosure(type) || type == typeof(string);
    }

    // Lambdas of one scope share a closure, so it also holds what this one never touches: the fixture, the test class.
    private object? CopyClosure(object? closure) => closure is null ? null : CopyFields(closure, captured => captured switch
    {
        null => null,
        _ when IsClosure(captured.GetType()) => CopyClosure(captured),
        _ when captured is Delegate || IsPlain(captured.GetType()) || TwinOf(captured.GetType()) == captured.GetType() => Copy(captured),
        _ => null,
    });

    private object CopyFields(object value, Func<object?, object?> copyField)
    {
        var twin = TwinOf(value.GetType());
        // No constructor runs, so the type needs none without parameters. The copy stays boxed as
        // an object, so setting fields of a struct changes the very box that is returned.
        var copy = RuntimeHelpers.GetUninitializedObject(twin);
        foreach (var field in value.GetType().GetFields(Members))
        {
            // These fields cache lambdas that point back at their closure, so following them would
            // recurse without end. Left null, they are filled again on demand.
            if (!field.Name.StartsWith(CachedLambdaPrefix, StringComparison.Ordinal))
                twin.GetField(field.Name, Members)!.SetValue(copy, copyField(field.GetValue(value)));
        }

        return copy;
    }

    private IList CopyItems(IList items, Type twin)
    {
        var copy = (IList)Activator.CreateInstance(twin, items.Count)!;
        for (var i = 0; i < items.Count; i++)
        {
            // A new array already has its length and is set by index; a new list has only capacity
            // and must be added to.
            if (copy.IsFixedSize)
                copy[i] = Copy(items[i]);
            else
                copy.Add(Copy(items[i]));
        }

        return copy;
    }

    private MethodInfo TwinOf(MethodInfo method)
    {
        if (_methods.TryGetValue(method, out var twin))
            return twin;

        // Both contexts load the same assembly file, so a metadata token names the same method in
        // each. Names would not do, as overloads share them.
        twin = TwinOf(method.DeclaringType!).GetMethods(Members | BindingFlags.Static | BindingFlags.DeclaredOnly)
            .First(candidate => candidate.MetadataToken == method.MetadataToken);
        return _methods[method] = method.IsGenericMethod ? twin.MakeGenericMethod([.. method.GetGenericArguments().Select(TwinOf)]) : twin;
    }

    private Type TwinOf(Type type)
    {
        if (!_twins.TryGetValue(type, out var twin))
            _twins[type] = twin = FindTwin(type);
        return twin;
    }

    private Type FindTwin(Type type)
    {
        // Arrays and generics are taken apart before the assembly is asked: a List of one of our
        // records belongs to the framework, yet its argument needs a twin.
        if (type.IsArray)
            return TwinOf(type.GetElementType()!).MakeArrayType();
        if (type.IsConstructedGenericType)
            return TwinOf(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(TwinOf)]);

        var assembly = type.Assembly.GetName();
        return WorldContext.IsOurs(assembly)
            ? destination.LoadFromAssemblyName(assembly).GetType(type.FullName!, throwOnError: true)!
            : type;
    }
}
