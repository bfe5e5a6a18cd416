/*
 * Lets template nodes refer to each other by path, by component type or by both. Resolve serves
 * members that hold a reference, and Bind turns text into a signal's target, method and arguments.
 * Both rely on Find, which searches outward from the origin node, and on Part, which picks the
 * wanted object from a node it reached. Nodes and components must therefore exist before anything
 * is resolved.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Quorvane.Engine.Content.Loading;

/// <summary>Resolves the names by which one node of a template refers to others. The nearest match wins.</summary>
internal readonly partial struct NodeReferences(Entity origin)
{
    /// <summary>
    /// In 'Panel/Title:Label.Show(hi)' the node is 'Panel/Title', the type 'Label', the method
    /// 'Show' and the argument 'hi'. Node and argument are optional.
    /// </summary>
    [GeneratedRegex(@"^(?:(?<node>[^:(]+):)?(?<type>\w+)\.(?<method>\w+)(?:\((?<argument>.*)\))?$")]
    private static partial Regex BindingForm { get; }

    /// <summary>Resolves <c>Path</c>, <c>Path:Type</c>, or <c>:Type</c> for the nearest node that has such a component.</summary>
    public object Resolve(Type type, ContentNode reference)
    {
        // 'Door:Lock' gives the path 'Door' and the component 'Lock'; ':Lock' gives an empty path;
        // 'Door' gives no component name.
        var parts = reference.Text.Split(':', 2);
        return Find(parts[0], parts.ElementAtOrDefault(1), type, reference);
    }

    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "The native server keeps the game's assemblies whole; its end-to-end test plays content through this.")]
    public Signal.Binding Bind(ContentNode binding)
    {
        if (BindingForm.Match(binding.Text) is not { Success: true, Groups: var groups })
            throw binding.Error($"'{binding.Text}' is not of the form Node:Type.Method(argument)");

        var (typeName, methodName, argument) = (groups["type"].Value, groups["method"].Value, groups["argument"]);
        // Entity is not a component, so it is found by path alone; without a path it means the
        // origin itself.
        var target = (EngineObject)(typeName == nameof(Entity)
            ? Find(groups["node"].Success ? groups["node"].Value : ".", null, typeof(Entity), binding)
            : Find(groups["node"].Value, typeName, typeof(Component), binding));

        // Empty parentheses count as no argument, the same as none at all.
        var count = argument.Length > 0 ? 1 : 0;
        // Parameters beyond the written argument must be optional and receive their defaults.
        // Among overloads that fit, the one with the fewest parameters wins.
        var method = target.GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(candidate => candidate.Name == methodName && candidate.GetParameters() is var parameters
                && parameters.Length >= count && parameters.Skip(count).All(parameter => parameter.IsOptional))
            .MinBy(candidate => candidate.GetParameters().Length)
            ?? throw binding.Error($"{typeName} has no method '{methodName}' with {count} arguments");

        var reader = new ValueReader(origin);
        // The whole text between the parentheses is one argument, commas included, read as the
        // type of the first parameter.
        var arguments = method.GetParameters().Select((parameter, index) =>
            index < count ? reader.Read(parameter.ParameterType, binding.WithValue(argument.Value)) : parameter.DefaultValue);
        return new Signal.Binding(target, method, [.. arguments]);
    }

    private object Find(string path, string? componentName, Type type, ContentNode where)
    {
        // Only the first step of a path is searched for; the rest is followed from the node found.
        // 'Panel/Title' looks for a 'Panel' and then takes its 'Title'.
        var (head, tail) = path.Split('/', 2) is [var first, var rest] ? (first, rest) : (path, null);
        // These two are fixed places, so nothing else is searched; '..' on a root has no parent
        // and ends in the error.
        if (head is "." or "..")
            return Pick(Follow(head == "." ? origin : origin.Parent)) ?? throw Dangling();

        // A bare type most often means the view that this node is part of.
        for (var scope = origin; head == "" && scope is not null; scope = scope.Parent)
        {
            if (Pick(scope) is { } enclosing)
                return enclosing;
        }

        // Tries the origin's subtree, then its parent's and so on, going down one level at a time.
        // A match in a nearer scope, or higher up in the same scope, hides those that come later.
        for (var scope = origin; scope is not null; scope = scope.Parent)
        {
            for (List<Entity> level = [scope]; level.Count > 0; level = [.. level.SelectMany(entity => entity.Children)])
            {
                var matches = level.Where(entity => head == "" || entity.Name == head)
                    .Select(entity => Pick(Follow(entity))).OfType<object>().ToList();
                // Only matches on the same level are ambiguous. Nodes that have the name but lack
                // the wanted part or the rest of the path were dropped above and do not count.
                if (matches.Count > 0)
                    return matches.Count == 1 ? matches[0] : throw where.Error($"'{where.Text}' matches several nodes; give a longer path");
            }
        }

        throw Dangling();

        Entity? Follow(Entity? entity) => tail is null ? entity : entity?.FindChild(tail);

        object? Pick(Entity? entity) => entity is null ? null : Part(entity, componentName, type);

        ContentException Dangling() => where.Error($"'{where.Text}' matches no node with a {componentName ?? type.Name}");
    }

    private static object? Part(Entity entity, string? componentName, Type type)
    {
        var components = entity.All<Component>().Where(component => componentName is null || IsNamed(component.GetType(), componentName));
        // A named component is a condition on the node, even when the result is something else:
        // 'Door:Lock' asked for as an Entity gives the door, provided it has a Lock.
        if (componentName is not null && !components.Any())
            return null;

        return new object[] { entity, entity.Transform }.Concat(components).FirstOrDefault(type.IsInstanceOfType);
    }

    /// <summary>
    /// Compares base types too, so a reference may name a base class of the component.
    /// </summary>
    private static bool IsNamed(Type? type, string name) => type is not null && (type.Name == name || IsNamed(type.BaseType, name));
}
