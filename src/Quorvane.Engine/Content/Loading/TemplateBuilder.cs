/*
 * Turns a template's expanded node into a dormant tree of entities. BuildNode creates an entity,
 * sets its own properties, attaches its empty components and then recurses into the children,
 * while the builder collects the components with their unread members. Build afterwards fills them
 * all and, in a last pass, validates them. A failure at any step throws, and no tree is returned.
 */
namespace Quorvane.Engine.Content.Loading;

/// <summary>Builds a template's prototype: first every node and component, then their members, which may refer to any of them.</summary>
internal sealed class TemplateBuilder
{
    private readonly List<(Component Component, ContentNode Members)> _components = [];

    public static Entity Build(string name, ContentNode source)
    {
        var builder = new TemplateBuilder();
        var root = builder.BuildNode(name, Inheritance.Expand(source, typeof(Template)), parent: null);
        // The reader gets the component's own entity, from which names in its members are
        // resolved.
        foreach (var (component, members) in builder._components)
            new ValueReader(component.Entity).Fill(component, members);

        foreach (var (component, members) in builder._components)
            ValueReader.Validate(component, members);

        return root;
    }

    private Entity BuildNode(string name, ContentNode node, Entity? parent)
    {
        // Decided before the entity is made, because its constructor takes the kind of transform.
        // One 'rect' makes the whole subtree below it UI.
        var isUi = node["rect"] is not null || parent?.Transform is UiRect;
        var entity = new Entity(name, parent, isUi, isDormant: true) { Layer = parent?.Layer ?? 0 };
        foreach (var (key, value) in node.Entries)
        {
            // The case of the first letter alone tells a component from a property: 'Light' is a
            // component, 'layer' a property.
            if (key is [>= 'A' and <= 'Z', ..])
                AddComponent(entity, key, value);
            else if (key != "children")
                SetProperty(entity, key, value);
        }

        // Comes after the node's own entries, so that children inherit the layer set there, not
        // the one it had before.
        foreach (var (childName, child) in node["children"]?.Entries ?? [])
            BuildNode(childName, child, entity);

        return entity;
    }

    private void AddComponent(Entity entity, string key, ContentNode members)
    {
        // Text after '#' only keeps keys apart: 'Light' and 'Light#2' in one map add two Light
        // components.
        var type = Assets.Store.Types.Require(key.Split('#')[0], typeof(Component), members);
        if (type.IsAbstract)
            throw members.Error($"{type.Name} is abstract");

        var component = (Component)AuthoredType.Of(type).Create();
        entity.Attach(component);
        _components.Add((component, members));
    }

    /// <summary>
    /// Applies entries in the order of the map.
    /// </summary>
    private static void SetProperty(Entity entity, string key, ContentNode value)
    {
        switch (key)
        {
            case "name": entity.Name = value.Text; break;
            case "tag": entity.Tag = value.Text; break;
            case "layer": entity.Layer = Layers.Read(value); break;
            case "active": entity.PresetActive(value.As<bool>()); break;
            case "position": entity.Transform.LocalPosition = Vector3.Read(value); break;
            // Must stand before the general case, which would otherwise take the single number as
            // well.
            case "rotation" when value.IsScalar: entity.Transform.LocalRotation = Turn(entity, value.As<float>()); break;
            case "rotation": entity.Transform.LocalRotation = Quaternion.Read(value); break;
            case "scale": entity.Transform.LocalScale = Vector3.Read(value); break;
            // An empty 'rect' still applies the default form, centred with zero size.
            case "rect": (value.As<RectForm?>() ?? new RectForm()).ApplyTo(entity.Rect); break;
            default: throw value.Error($"a node has no '{key}'; component names start with a capital");
        }
    }

    /// <summary>One number turns a thing on the ground about the vertical, and UI about the screen's normal.</summary>
    private static Quaternion Turn(Entity entity, float degrees) =>
        Quaternion.AngleAxis(degrees, entity.Transform is UiRect ? Vector3.Forward : Vector3.Up);
}
