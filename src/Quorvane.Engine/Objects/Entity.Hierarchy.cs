namespace Quorvane.Engine.Objects;

public sealed partial class Entity
{
    private ChildList _children = new();
    private Scene? _scene;

    public Entity? Parent { get; private set; }

    public Entity Root => Parent?.Root ?? this;

    /// <summary>A snapshot: later changes to the tree do not show in it.</summary>
    public IReadOnlyList<Entity> Children => _children.Snapshot();

    /// <summary>The scene that the entity dies with, if any.</summary>
    public Scene? Scene
    {
        get => Root._scene;
        internal set => _scene = value;
    }

    /// <summary>The place among the siblings; for UI, later ones are drawn on top. Clamped when set.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null || Math.Min(value, Parent._children.Count - 1) == SiblingIndex)
                return;

            Parent._children.Move(this, value);
        }
    }

    /// <summary><see cref="Children"/> for per-frame walks, which must not allocate an enumerator.</summary>
    public ReadOnlySpan<Entity> ChildSpan => _children.Walk();

    /// <summary>The children for a walk that calls no code that could change them; see <see cref="ChildList.Peek"/>.</summary>
    internal ReadOnlySpan<Entity> ChildrenUntouched => _children.Peek();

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
        var child = name == ".." ? Parent : _children.Find(name);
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
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        Transform.Invalidate();
    }
}
