/*
 * Finds or creates components in two ways: the generic overloads fall back to Add when Entity.Get
 * gives null, while the Type overload scans the entity's components itself.
 */
namespace Quorvane.Simulation.Util;

/// <summary>Gets a component, adding it when it is missing.</summary>
public static class ComponentExtensions
{
    public static T GetOrAddComponent<T>(this Entity entity)
        where T : Component, new() => entity.Get<T>() ?? entity.Add<T>();

    public static T GetOrAddComponent<T>(this Component component)
        where T : Component, new() => component.Entity.GetOrAddComponent<T>();

    public static Component GetOrAddComponent(this Entity entity, Type type)
    {
        foreach (var component in entity.All<Component>())
        {
            // Also matches subclasses, so asking for a base type may return a derived component.
            if (type.IsInstanceOfType(component))
                return component;
        }

        return entity.Add(type);
    }
}
