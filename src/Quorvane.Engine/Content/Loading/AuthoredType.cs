/*
 * Describes, once per type, which members content may set, and creates and copies instances by
 * that description. Of returns the cached description, whose constructor picks the members from
 * the type and its base types. CopyMembers builds a copying delegate on first use, emitted as IL
 * where the runtime allows it and reflective elsewhere, and keeps it for later calls. Both
 * delegates pass values that are not shared through ValueCopier.Copy, which may come back here for
 * nested objects.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Quorvane.Engine.Content.Loading;

/// <summary>What content may set on a type, and generated code that copies it without reflection.</summary>
internal sealed class AuthoredType
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, AuthoredType> Known = [];

    private readonly Type _type;
    private readonly bool _hasConstructor;
    private Action<object, object>? _copyMembers;

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The native server keeps the game's assemblies whole; its end-to-end test plays content through this.")]
    private AuthoredType(Type type)
    {
        _type = type;
        // Includes non-public constructors, which Create can call as well.
        _hasConstructor = type.GetConstructor(Declared, Type.EmptyTypes) is not null;

        // Base types come first, so a derived member stands after an inherited one of the same
        // name; Find relies on this order.
        var candidates =
            Lineage(type).SelectMany(level => level.GetFields(Declared).Concat<MemberInfo>(level.GetProperties(Declared))).ToList();
        // A single marked member anywhere in the lineage switches the whole type to marked members
        // only; public settable members are used when none is marked.
        var marked = candidates.FindAll(member => member.IsDefined(typeof(AuthoredAttribute), inherit: false));
        Members = [.. (marked.Count > 0 ? marked : candidates.Where(IsPubliclySettable)).Select(Describe)];
    }

    public AuthoredMember[] Members { get; }

    public static AuthoredType Of(Type type)
    {
        if (!Known.TryGetValue(type, out var known))
            Known[type] = known = new AuthoredType(type);

        return known;
    }

    /// <summary>
    /// Searches from the end, so the most derived member wins. Leading underscores and case are
    /// ignored: '_MaxSpeed' and 'maxspeed' both find a field named _maxSpeed, whose key is
    /// 'maxSpeed'.
    /// </summary>
    public AuthoredMember? Find(string key) =>
        Array.FindLast(Members, member => member.Key.AsSpan().Equals(key.AsSpan().TrimStart('_'), StringComparison.OrdinalIgnoreCase));

    /// <summary>A positional record has no constructor to call, and no defaults to miss.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2077", Justification = "The native server keeps the game's assemblies whole; its end-to-end test plays content through this.")]
    public object Create() =>
        _hasConstructor ? Activator.CreateInstance(_type, nonPublic: true)! : RuntimeHelpers.GetUninitializedObject(_type);

    public object Copy(object source)
    {
        // Members that content cannot set are not copied; they keep what Create gave them.
        var copy = Create();
        CopyMembers(source, copy);
        return copy;
    }

    /// <summary>A natively compiled program cannot generate code, so there each member is copied through reflection.</summary>
    public void CopyMembers(object source, object target) =>
        (_copyMembers ??= RuntimeFeature.IsDynamicCodeSupported ? EmitCopier() : ReflectCopier())(source, target);

    /// <summary>
    /// Stops below EngineObject, so its own members are never open to content. For a type that does
    /// not derive from it, the walk goes on to object.
    /// </summary>
    private static IEnumerable<Type> Lineage(Type? type) =>
        type is null || type == typeof(EngineObject) ? [] : Lineage(type.BaseType).Append(type);

    private static bool IsPubliclySettable(MemberInfo member) => member switch
    {
        FieldInfo field => field.IsPublic,
        PropertyInfo property => property.GetMethod is { IsPublic: true } && property.CanWrite && property.GetIndexParameters().Length == 0,
        _ => false,
    };

    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "The native server keeps the game's assemblies whole; its end-to-end test plays content through this.")]
    private static AuthoredMember Describe(MemberInfo member)
    {
        var key = member.Name.TrimStart('_');
        // Fields and writable properties are used directly; only a property without a setter needs
        // its backing field.
        if (member is not PropertyInfo { CanWrite: false })
            return new AuthoredMember(key, member);

        // This is the name the C# compiler gives the field behind an auto-property. A computed
        // property has no such field, so marking one as authored throws.
        var backingField = member.DeclaringType!.GetField($"<{member.Name}>k__BackingField", Declared);
        return new AuthoredMember(
            key, backingField ?? throw new InvalidOperationException($"{member.DeclaringType.Name}.{key} has no setter."));
    }

    private Action<object, object> ReflectCopier()
    {
        // Sharing is decided by the declared type, once, when the delegate is made. A member
        // declared as an interface or base type that is not shared goes to ValueCopier.Copy, which
        // looks at the actual value.
        var copied = Array.ConvertAll(Members, member => (Member: member, IsShared: ValueCopier.IsShared(member.Type)));
        return (source, target) =>
        {
            foreach (var (member, isShared) in copied)
            {
                var value = member.GetValue(source);
                member.SetValue(target, isShared ? value : ValueCopier.Copy(value));
            }
        };
    }

    [RequiresDynamicCode("Generates the copier's code.")]
    private Action<object, object> EmitCopier()
    {
        // Skipping visibility checks lets the generated code reach private fields and accessors.
        var method = new DynamicMethod($"Copy{_type.Name}", null, [typeof(object), typeof(object)], _type.Module, skipVisibility: true);
        var il = method.GetILGenerator();
        // Unbox yields a pointer into the box, so a struct target is changed in place and the
        // caller's boxed object sees the new values.
        var open = _type.IsValueType ? OpCodes.Unbox : OpCodes.Castclass;
        var call = _type.IsValueType ? OpCodes.Call : OpCodes.Callvirt;
        foreach (var member in Members)
        {
            var property = member.Member as PropertyInfo;
            // The target (argument 1) goes on the stack before the source (argument 0), because
            // the store at the end expects the target beneath the value. For a shared field the
            // sequence is: target, source, load field, store field.
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(open, _type);
            il.Emit(OpCodes.Ldarg_0);
            il.Emit(open, _type);
            if (property is null)
                il.Emit(OpCodes.Ldfld, (FieldInfo)member.Member);
            else
                il.Emit(call, property.GetMethod!);

            if (!ValueCopier.IsShared(member.Type))
            {
                // Copy takes and returns object. For a reference type the box does nothing and the
                // unboxing acts as a cast, so one sequence serves both kinds of type.
                il.Emit(OpCodes.Box, member.Type);
                il.Emit(OpCodes.Call, typeof(ValueCopier).GetMethod(nameof(ValueCopier.Copy))!);
                il.Emit(OpCodes.Unbox_Any, member.Type);
            }

            if (property is null)
                il.Emit(OpCodes.Stfld, (FieldInfo)member.Member);
            else
                il.Emit(call, property.SetMethod!);
        }

        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object>>();
    }
}
