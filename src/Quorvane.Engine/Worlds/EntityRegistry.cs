/*
 * Keeps living entities in a linked list, whose nodes allow removal without a search, and in one
 * list per tag, which Retag keeps in step.
 */
using System.Runtime.InteropServices;

namespace Quorvane.Engine.Worlds;

/// <summary>Every living entity, oldest first.</summary>
internal static class EntityRegistry
{
    private static readonly Dictionary<string, List<Entity>> ByTag = [];

    public static LinkedList<Entity> All { get; } = [];

    public static LinkedListNode<Entity> Add(Entity entity) => All.AddLast(entity);

    public static void Remove(Entity entity)
    {
        // A detached node has no List, so a repeated removal does nothing.
        if (entity.Registration is not { List: not null } registration)
            return;

        All.Remove(registration);
        Retag(entity, entity.Tag, "");
    }

    public static void Retag(Entity entity, string from, string to)
    {
        if (from.Length > 0)
            WithTag(from).Remove(entity);
        if (to.Length > 0)
            WithTag(to).Add(entity);
    }

    /// <summary>
    /// Hands out the stored list itself, created on first request, so Retag's edits reach it.
    /// </summary>
    public static List<Entity> WithTag(string tag) => CollectionsMarshal.GetValueRefOrAddDefault(ByTag, tag, out _) ??= [];
}
