/*
 * Turns a node as written into the plain map that ValueReader or TemplateBuilder consumes. Each
 * level substitutes its parameters, expands its children if it is a template, then expands the
 * node it extends and merges its own entries onto the result. Arguments travel up the chain of
 * 'extends' until a level declares them, and any left at the end are an error.
 */
using System.Text.RegularExpressions;

namespace Quorvane.Engine.Content.Loading;

/// <summary>Resolves <c>extends</c>, <c>params</c>, <c>with</c> and <c>presentation</c>, leaving plain maps.</summary>
internal static partial class Inheritance
{
    /// <summary>
    /// Counts steps through 'extends' and through nested children together, so a chain or tree that
    /// is deeper than this without any cycle is refused as well.
    /// </summary>
    private const int MaxDepth = 32;

    [GeneratedRegex(@"\$([A-Za-z]\w*)")]
    private static partial Regex Parameter { get; }

    public static ContentNode Expand(ContentNode node, Type type) => Expand(node, type, arguments: null, depth: 0);

    private static ContentNode Expand(ContentNode node, Type type, ContentNode? arguments, int depth)
    {
        if (depth > MaxDepth)
            throw node.Error("this extends or contains itself");

        // The declared values serve as defaults. With 'params: {speed: 3, size: 1}' and the
        // argument 'speed: 5', this level substitutes speed 5 and size 1.
        var declared = node["params"] ?? node.WithEntries([]);
        var given = arguments ?? node.WithEntries([]);
        var passedOn = given.Without([.. declared.Entries.Select(entry => entry.Key)]);
        if (node["params"] is not null)
            node = Substitute(node.Without("params"), declared.MergedWith(given));

        // Arguments that this level does not declare are meant for what it extends.
        passedOn = node["with"]?.MergedWith(passedOn) ?? passedOn;
        var own = type == typeof(Template) ? ExpandParts(node, depth) : node;
        if (node["extends"] is not { } parent)
        {
            return passedOn.Entries.FirstOrDefault() is { Key: { } unknown, Value: var where }
                ? throw where.Error($"there is no parameter '{unknown}'")
                : own;
        }

        var source = Assets.Store.FindSource(type, parent.Text) ?? throw parent.Error($"there is no {type.Name} named '{parent.Text}'");
        // The parent's name was looked up among sources of the same type, and abstract ones are
        // allowed here, since only loading refuses them.
        return Expand(source.Node, type, passedOn, depth + 1).MergedWith(own.Without("extends", "with"));
    }

    private static ContentNode ExpandParts(ContentNode node, int depth)
    {
        // Handled before the children are read, so that children added by the presentation part
        // are expanded too. The key is dropped even when the part is not used, so the builder
        // never meets it.
        if (node["presentation"] is { } presentation)
        {
            node = node.Without("presentation");
            if (World.Options.HasPresentation)
                node = node.MergedWith(presentation);
        }

        if (node["children"] is not { } children)
            return node;

        // Children get no arguments of their own; this level's values have already reached them
        // through Substitute.
        var expanded = MapValues(children, child => Expand(child, typeof(Template), arguments: null, depth + 1));
        return MapValues(node, value => value == children ? expanded : value);
    }

    private static ContentNode Substitute(ContentNode node, ContentNode values)
    {
        if (node.IsMap)
            return MapValues(node, value => Substitute(value, values));
        if (node.IsList)
            return node.WithValue(node.Items.Select(item => Substitute(item, values)).ToList());
        if (node.IsNull || !node.Text.Contains('$'))
            return node;
        // Text that is nothing but '$name' becomes the value node itself, which may be a map or a
        // list. With 'damage: 5', 'Hits for $damage' instead becomes the text 'Hits for 5'. An
        // unknown name is left as written.
        if (node.Text[0] == '$' && values[node.Text[1..]] is { } whole)
            return whole;

        return node.WithValue(Parameter.Replace(node.Text, match => values[match.Groups[1].Value]?.Text ?? match.Value));
    }

    private static ContentNode MapValues(ContentNode map, Func<ContentNode, ContentNode> change) =>
        map.WithEntries(map.Entries.Select(entry => KeyValuePair.Create(entry.Key, change(entry.Value))));
}
