using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Quorvane.Engine.Objects;

public sealed partial class Entity
{
    // Replaced, never changed, so that a walk survives callees that add and destroy components.
    private Component[] _components = [];
    private ComponentLookups _lookups;

    public ReadOnlySpan<Component> Components => _components;

    /// <summary>Attaches a new component; on an active entity its creation and enable hooks run before this returns.</summary>
    public T Add<T>()
        where T : Component, new() => AddNew(new T());

    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = "The native server keeps the game's assemblies whole; its end-to-end test plays content through this.")]
    public Component Add(Type componentType) => AddNew((Component)Activator.CreateInstance(componentType)!);

    public T? Get<T>()
        where T : class
    {
        // What is remembered was found as a T, so it needs no second check.
        if (_lookups.TryFind(typeof(T), _components, out var remembered))
            return Unsafe.As<T>(remembered);

        var query = All<T>();
        var found = query.MoveNext() ? query.Current : null;
        _lookups.Remember(typeof(T), _components, found as Component);
        return found;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = Get<T>()) is not null;

    /// <summary>Every component of the kind in attach order, disabled ones included.</summary>
    public ComponentQuery<T> All<T>()
        where T : class => new(_components);

    /// <summary>The first match on this entity or, depth first, below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in _children.Peek())
        {
            if ((includeInactive || child.IsActive) && child.GetInChildren<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    /// <summary>Every match on this entity and, depth first, below it.</summary>
    public List<T> AllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> matches = [];
        Collect(matches, includeInactive);
        return matches;
    }

    /// <summary>The first match on this entity or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    internal void Attach(params Component[] components)
    {
        foreach (var component in components)
            component.AttachTo(this);

        _components = _components.Length == 0 ? components : [.. _components, .. components];
    }

    internal void Detach(Component component) => _components = _components.Without(component);

    private void Collect<T>(List<T> matches, bool includeInactive)
        where T : class
    {
        foreach (var match in All<T>())
            matches.Add(match);

        foreach (var child in _children.Peek())
        {
            if (includeInactive || child.IsActive)
                child.Collect(matches, includeInactive);
        }
    }

    private T AddNew<T>(T component)
        where T : Component
    {
        Attach(component);
        component.Refresh();
        return component;
    }
}
