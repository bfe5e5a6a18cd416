/*
 * Builds objects of declared .NET types from parsed content nodes by reflection. Read picks a
 * reader by type, and the collection and record readers call back into it for elements and
 * members, so one call walks a whole subtree. A record is created, filled from its entries and
 * then validated. The scope entity travels through that recursion to resolve node references. The
 * lookup of types that read themselves is cached statically, across readers.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;

namespace Quorvane.Engine.Content.Loading;

/// <summary>Turns content nodes into values, strictly.</summary>
/// <param name="scope">The template node whose members are being read; null in an asset, which has no nodes to refer to.</param>
internal sealed class ValueReader(Entity? scope)
{
    private const string SubclassKey = "type";

    /// <summary>
    /// A null value records that the type was looked up and has no reader of its own.
    /// </summary>
    private static readonly Dictionary<Type, Func<ContentNode, object>?> OwnReaders = [];

    public static bool ReadsItself(Type type) => OwnReader(type) is not null;

    public static void Validate(object value, ContentNode node)
    {
        // These three exception types become the node's error; any other passes through unchanged.
        try
        {
            (value as IValidated)?.Validate();
        }
        catch (Exception exception) when (exception is InvalidDataException or InvalidOperationException or ArgumentException)
        {
            throw node.Error($"{value.GetType().Name}: {exception.Message}");
        }
    }

    public object? Read(Type declared, ContentNode node)
    {
        // A null node gives null for reference types and nullables, except that a Signal comes out
        // empty.
        if (node.IsNull && (!declared.IsValueType || Nullable.GetUnderlyingType(declared) is not null))
            return declared == typeof(Signal) ? new Signal() : null;

        var type = Nullable.GetUnderlyingType(declared) ?? declared;
        if (OwnReader(type) is { } read)
            return read(node);
        // Must precede the scalar test: enums are IConvertible too, but Convert.ChangeType cannot
        // turn a name into one.
        if (type.IsEnum)
            return ReadEnum(type, node);
        // Catches string before the collection test, which would take it as a sequence of char.
        if (typeof(IConvertible).IsAssignableFrom(type) || type == typeof(Guid))
            return ReadScalar(type, node);
        if (typeof(Asset).IsAssignableFrom(type))
            return ReadAsset(type, node);
        if (type == typeof(Signal))
            return new Signal([.. node.OneOrMany.Select(binding => References(binding).Bind(binding))]);
        if (typeof(EngineObject).IsAssignableFrom(type) || typeof(Transform).IsAssignableFrom(type))
            return References(node).Resolve(type, node);
        if (Implemented(type, typeof(IEnumerable<>)) is [var element])
            return ReadCollection(type, element, node);

        // For an interface, a scalar refers to a node, while anything else is a record whose
        // 'type' key picks the class.
        return type.IsInterface && node.IsScalar ? References(node).Resolve(type, node) : ReadRecord(type, node);
    }

    public void Fill(object target, ContentNode node)
    {
        var authored = AuthoredType.Of(target.GetType());
        foreach (var (key, value) in node.Entries)
        {
            var member = authored.Find(key) ?? throw value.Error(
                $"{target.GetType().Name} has no '{key}'; it has {string.Join(", ", authored.Members.Select(known => known.Key))}");
            member.SetValue(target, Read(member.Type, value));
        }

        // Looks at values after filling, so a default set at construction satisfies a required
        // member and an explicit null does not. Value types, nullables included, are not checked.
        var unset = Array.Find(
            authored.Members, member => !member.Type.IsValueType && member.GetValue(target) is null && member.IsRequired);
        if (unset is not null)
            throw node.Error($"{target.GetType().Name} needs '{unset.Key}'");
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The native server keeps the game's assemblies whole; its end-to-end test plays content through this.")]
    private static Func<ContentNode, object>? OwnReader(Type type)
    {
        if (OwnReaders.TryGetValue(type, out var reader))
            return reader;

        // The type must be its own type argument: a class that merely inherits the interface from
        // its base is not read this way.
        if (Implemented(type, typeof(IAuthoredValue<>)) is not [var self] || self != type)
            return OwnReaders[type] = null;

        // Found by name rather than made generic, so that a natively compiled program needs no code made at run time.
        var ownForm = type.GetMethod(nameof(IAuthoredValue<>.Read), BindingFlags.Static | BindingFlags.Public, [typeof(ContentNode)])!;
        // DoNotWrapExceptions lets an error from the type's Read reach the caller as it is, not
        // inside a TargetInvocationException.
        return OwnReaders[type] = node => ownForm.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [node], null)!;
    }

    /// <summary>The type arguments with which a type is or implements a generic interface.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The native server keeps the game's assemblies whole; its end-to-end test plays content through this.")]
    private static Type[]? Implemented(Type type, Type generic) => type.GetInterfaces().Prepend(type)
            .FirstOrDefault(candidate => candidate.IsGenericType && candidate.GetGenericTypeDefinition() == generic)?.GetGenericArguments();

    private static object ReadEnum(Type type, ContentNode node)
    {
        // A list becomes comma-separated text, which Enum.TryParse combines as flags. The exact
        // name is tried first, then one without hyphens or regard to case: 'left-shift' becomes
        // 'leftshift' and matches LeftShift.
        var text = string.Join(',', node.OneOrMany.Select(item => item.Text));
        return Enum.TryParse(type, text, ignoreCase: false, out var value)
            || Enum.TryParse(type, text.Replace("-", ""), ignoreCase: true, out value)
            ? value
            : throw node.Error($"'{text}' is not one of {string.Join(", ", Enum.GetNames(type))}");
    }

    private static object ReadScalar(Type type, ContentNode node)
    {
        try
        {
            // The invariant culture reads '1.5' alike on every machine; '300' for a byte overflows
            // and is reported like malformed text.
            return type == typeof(Guid) ? Guid.Parse(node.Text) : Convert.ChangeType(node.Text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            throw node.Error($"'{node.Text}' is not a valid {type.Name}");
        }
    }

    private static object ReadAsset(Type type, ContentNode node)
    {
        if (node.IsScalar)
            return Assets.Store.Find(type, node.Text) ?? throw node.Error($"there is no {type.Name} named '{node.Text}'");

        // An inline template only wraps the node here and builds its tree on first use. Other
        // assets are read without a scope, so a node reference inside one fails even within a
        // template.
        return type == typeof(Template)
            ? new Template(node) { Name = node["extends"]?.Text ?? Path.GetFileNameWithoutExtension(node.File) }
            : new ValueReader(null).ReadRecord(type, Inheritance.Expand(node, type));
    }

    private NodeReferences References(ContentNode node) => new(scope ?? throw node.Error("only a template can refer to a node"));

    private object ReadRecord(Type type, ContentNode node)
    {
        // A concrete type with a 'type' member of its own keeps the key as data. Otherwise the key
        // names the subclass and is removed, since Fill would look for a member of that name.
        if (node[SubclassKey] is { } subclass && (type.IsAbstract || AuthoredType.Of(type).Find(SubclassKey) is null))
        {
            type = Assets.Store.Types.Require(subclass.Text, type, subclass);
            node = node.Without(SubclassKey);
        }

        if (type.IsAbstract)
            throw node.Error($"say which {type.Name} this is with '{SubclassKey}'");

        var record = AuthoredType.Of(type).Create();
        Fill(record, node);
        Validate(record, node);
        return record;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = "The native server keeps the game's assemblies whole; its end-to-end test plays content through this.")]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = "The native server keeps the game's assemblies whole; its end-to-end test plays content through this.")]
    private object ReadCollection(Type type, Type element, ContentNode node)
    {
        if (Implemented(element, typeof(KeyValuePair<,>)) is [var keyType, var valueType] pair)
        {
            var map = (IDictionary)Activator.CreateInstance(type.IsInterface ? typeof(Dictionary<,>).MakeGenericType(pair) : type)!;
            // Each key is wrapped as a node so that Read can convert it, to an enum for example.
            // Where two keys convert to equal values, the later entry replaces the earlier.
            foreach (var (key, value) in node.Entries)
                map[Read(keyType, value.WithValue(key))!] = Read(valueType, value);

            return map;
        }

        var items = node.Items;
        var array = Array.CreateInstance(element, items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(Read(element, items[i]), i);

        // An interface such as IReadOnlyList gets a List; any other non-array type needs a
        // constructor that accepts the array, as HashSet has.
        return type.IsArray ? array : Activator.CreateInstance(type.IsInterface ? typeof(List<>).MakeGenericType(element) : type, [array])!;
    }
}
