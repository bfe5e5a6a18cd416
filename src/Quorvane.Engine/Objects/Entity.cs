namespace Quorvane.Engine.Objects;

/// <summary>A named node of the world's tree that carries components.</summary>
public sealed partial class Entity : EngineObject
{
    private string _tag = "";
    private bool _dying;

    /// <summary>Creates an active entity. The child of a UI entity is one too.</summary>
    public Entity(string name = "", Entity? parent = null, bool isUi = false)
        : this(name, parent, isUi || parent?.Transform is UiRect, isDormant: false)
    {
        IsActiveInHierarchy = parent?.IsActiveInHierarchy ?? true;
        Layer = parent?.Layer ?? 0;
    }

    internal Entity(string name, Entity? parent, bool isUi, bool isDormant)
    {
        Name = name;
        IsDormant = isDormant;
        Transform = isUi ? new UiRect(this) : new Transform(this);
        Link(parent);
        if (isDormant)
            return;

        _scene = Scenes.Active;
        Registration = EntityRegistry.Add(this);
    }

    public Transform Transform { get; }

    public UiRect Rect => Transform as UiRect ?? throw new InvalidOperationException($"{this} is not a UI entity.");

    public int Layer { get; set; }

    public string Tag
    {
        get => _tag;
        set
        {
            if (Registration?.List is not null)
                EntityRegistry.Retag(this, _tag, value);

            _tag = value;
        }
    }

    /// <summary>The entity's own switch; see <see cref="IsActiveInHierarchy"/> for whether it runs.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>Part of a template's prototype: it runs no hooks and no search finds it.</summary>
    public bool IsDormant { get; }

    /// <summary>The template that this entity is the root of a copy of, if any.</summary>
    public Template? Template { get; internal set; }

    internal LinkedListNode<Entity>? Registration { get; }

    public void SetActive(bool active)
    {
        IsActive = active;
        RefreshActivity();
    }

    /// <summary>Copies the entity and its children: poses and authored members, with inner references remapped.</summary>
    public Entity Clone(Entity? parent = null) => TreeCopier.Copy(this, parent).Wake();

    public override void DestroyNow()
    {
        if (_dying)
            return;

        _dying = true;
        RefreshActivity();
        RunDestroyHooks();
        MarkDestroyed();
        Link(null);
    }

    /// <summary>Sets the switch of an entity under construction, without running hooks.</summary>
    internal void PresetActive(bool active) => IsActive = active;

    internal Entity Wake()
    {
        RefreshActivity();
        return this;
    }

    private void RefreshActivity()
    {
        // The whole subtree changes state before any hook runs, so that hooks see a settled tree.
        if (SettleActivity())
            RunActivityHooks();
    }

    private bool SettleActivity()
    {
        var active = IsActive && !_dying && !IsDormant && (Parent?.IsActiveInHierarchy ?? true);
        if (active == IsActiveInHierarchy)
            return false;

        IsActiveInHierarchy = active;
        if (!active)
        {
            foreach (var component in _components)
                component.StopAllRoutines();
        }

        foreach (var child in _children.Walk())
            child.SettleActivity();

        return true;
    }

    private void RunActivityHooks()
    {
        var children = _children.Walk();
        foreach (var component in _components)
            component.Refresh();

        foreach (var child in children)
            child.RunActivityHooks();
    }

    private void RunDestroyHooks()
    {
        _dying = true;
        foreach (var component in _components)
            component.RunDestroyHooks();

        foreach (var child in _children.Walk())
        {
            // A hook may have rescued the child by moving it elsewhere.
            if (child.Parent == this)
                child.RunDestroyHooks();
        }
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        EntityRegistry.Remove(this);
        foreach (var component in _components)
            component.MarkDestroyed();

        foreach (var child in _children.Walk())
            child.MarkDestroyed();
    }
}
