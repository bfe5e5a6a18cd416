/*
 * Copies in three passes over the source tree. CopyShape creates the entities and components and
 * links each original to its copy through Counterpart; CopyMembers then copies the authored
 * members, where ValueCopier uses those links to redirect references; ForgetCounterparts clears
 * them. Shape must be complete before members, since a member may refer to a node that comes later
 * in the tree.
 */
namespace Quorvane.Engine.Content.Loading;

/// <summary>Copies a tree of entities. The copy is complete, and has run no hook, until it is woken.</summary>
internal static class TreeCopier
{
    public static Entity Copy(Entity source, Entity? parent)
    {
        var copy = CopyShape(source, parent, source);
        try
        {
            CopyMembers(source);
        }
        finally
        {
            // A link left behind would make later copies of anything that refers to this tree
            // point into this copy.
            ForgetCounterparts(source);
        }

        return copy;
    }

    private static Entity CopyShape(Entity source, Entity? parent, Entity root)
    {
        // Taken before the copy is made, as the copy may become a child of this very entity.
        var children = source.ChildSpan;
        var copy = new Entity(source.Name, parent, source.Transform is UiRect, isDormant: false) { Tag = source.Tag, Layer = source.Layer };
        source.Counterpart = copy;
        copy.PresetActive(source.IsActive);
        copy.Transform.CopyFrom(source.Transform);

        var originals = source.Components;
        var components = new Component[originals.Length];
        for (var i = 0; i < components.Length; i++)
            originals[i].Counterpart = components[i] = (Component)AuthoredType.Of(originals[i].GetType()).Create();

        // Attached together, in the order of the originals, with their authored members not yet
        // copied.
        copy.Attach(components);
        foreach (var child in children)
        {
            // The copy may be going into the very tree that it copies.
            if (child != root.Counterpart)
                CopyShape(child, copy, root);
        }

        return copy;
    }

    private static void CopyMembers(Entity source)
    {
        // Without a counterpart this is the new copy itself, met inside the tree it was copied
        // from; CopyShape skipped it, so there is nothing to copy into.
        if (source.Counterpart is null)
            return;

        foreach (var component in source.Components)
            AuthoredType.Of(component.GetType()).CopyMembers(component, component.Counterpart!);

        foreach (var child in source.ChildSpan)
            CopyMembers(child);
    }

    private static void ForgetCounterparts(Entity source)
    {
        source.Counterpart = null;
        foreach (var component in source.Components)
            component.Counterpart = null;

        foreach (var child in source.ChildSpan)
            ForgetCounterparts(child);
    }
}
