namespace Quorvane.Engine.Objects;

public sealed partial class Entity
{
    // Replaced, never changed, so that a walk survives callees that move or destroy children.
    private Entity[] _children = [];
    private Scene? _scene;

    public Entity? Parent { get; private set; }

    public Entity Root => Parent?.Root ?? this;

    /// <summary>A snapshot: later changes to the tree do not show in it.</summary>
    public IReadOnlyList<Entity> Children => _children;

    /// <summary>The scene that the entity dies with, if any.</summary>
    public Scene? Scene
    {
        get => Root._scene;
        internal set => _scene = value;
    }

    /// <summary>The place among the siblings; for UI, later ones are drawn on top. Clamped when set.</summary>
    public int SiblingIndex
    {
        get => Parent is null ? 0 : Array.IndexOf(Parent._children, this);
        set
        {
            if (Parent is null || Math.Min(value, Parent._children.Length - 1) == SiblingIndex)
                return;

            var others = Parent._children.Without(this);
            var index = Math.Clamp(value, 0, others.Length);
            Parent._children = [.. others.AsSpan(0, index), this, .. others.AsSpan(index)];
        }
    }

    /// <summary><see cref="Children"/> for per-frame walks, which must not allocate an enumerator.</summary>
    public ReadOnlySpan<Entity> ChildSpan => _children;

    public void SetParent(Entity? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot become a child of its own descendant {parent}.");

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.WorldScale);
        _scene = Scene;
        Link(parent);
        if (keepWorldPose)
            Transform.SetWorldPose(position, rotation, scale);

        RefreshActivity();
    }

    /// <summary>True for the entity itself and for everything below it.</summary>
    public bool IsWithin(Entity ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Follows child names separated by slashes, inactive children included.</summary>
    public Entity? FindChild(string path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        var child = name == ".." ? Parent : Array.Find(_children, candidate => candidate.Name == name);
        return slash < 0 ? child : child?.FindChild(path[(slash + 1)..]);
    }

    /// <summary>Makes the entity a root that no scene's unloading destroys.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        _scene = null;
    }

    private void Link(Entity? parent)
    {
        Parent?._children = Parent._children.Without(this);
        Parent = parent;
        parent?._children = [.. parent._children, this];
        Transform.Invalidate();
    }
}
