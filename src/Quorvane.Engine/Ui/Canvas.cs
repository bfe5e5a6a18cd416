namespace Quorvane.Engine.Ui;

/// <summary>
/// Shows the UI beneath it. With an order it is a layer of the screen; without one it only switches its part of an
/// enclosing canvas on and off. Disabling it stops drawing and hits, not components.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> Sorted = [];
    private bool _enabled;

    static Canvas() => World.OnReset(Sorted.Clear);

    /// <summary>The enabled canvases that have an order, bottom first.</summary>
    public static IReadOnlyList<Canvas> Layers => Sorted;

    /// <summary>Higher layers are drawn later and are hit first.</summary>
    [Authored]
    public int? Order
    {
        get;
        set
        {
            field = value;
            if (_enabled)
                Restack();
        }
    }

    /// <summary>How an outermost canvas scales the design to a screen of another shape.</summary>
    [Authored] public ScreenMatch Match { get; set; }

    /// <summary>Whether this layer hides the whole screen, so that those beneath are not drawn while it is fully shown.</summary>
    [Authored] public bool Opaque { get; set; }

    /// <summary>Pixels per design unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var byHeight = Screen.Height / (float)Screen.DesignHeight;
            return Match == ScreenMatch.Height ? byHeight : MathF.Min(byHeight, Screen.Width / (float)Screen.DesignWidth);
        }
    }

    /// <summary>Whether a walk down from an enclosing canvas goes on into this entity.</summary>
    public static bool Continues(Entity child) =>
        child.IsActive && (!child.TryGet<Canvas>(out var canvas) || (canvas.Enabled && canvas.Order == null));

    /// <summary>Whether the entity is active and on a layer with no disabled canvas in between.</summary>
    public static bool Shows(Entity entity)
    {
        if (!entity.IsAlive() || !entity.IsActiveInHierarchy)
            return false;

        var onLayer = false;
        for (var node = entity; node != null; node = node.Parent)
        {
            if (!node.TryGet<Canvas>(out var canvas))
                continue;
            if (!canvas.Enabled)
                return false;

            onLayer |= canvas.Order != null;
        }

        return onLayer;
    }

    /// <summary>The entity of the nearest layer at or above an entity, or else the root of its hierarchy.</summary>
    public static Entity LayerOf(Entity entity) =>
        entity.Parent == null || entity.Get<Canvas>()?.Order != null ? entity : LayerOf(entity.Parent);

    protected override void OnCreate() => FitScreen();

    // So that what starts beneath it already finds itself in its place.
    protected override void OnStart() => UiLayout.Refresh(Entity);

    protected override void OnEnable()
    {
        _enabled = true;
        Restack();
    }

    protected override void OnDisable()
    {
        _enabled = false;
        Sorted.Remove(this);
    }

    internal void FitScreen()
    {
        if (Order == null || Entity.Parent?.GetInParents<Canvas>() != null)
            return;

        var scale = ScaleFactor;
        var center = new Vector3(Screen.Width / 2f, Screen.Height / 2f, 0);
        if (Rect.Size == Screen.Size / scale && Rect.Position == center && Rect.LocalScale.X == scale)
            return;

        Rect.AnchorMin = Rect.AnchorMax = Rect.Pivot = new Vector2(0.5f, 0.5f);
        Rect.SizeDelta = Screen.Size / scale;
        Rect.LocalScale = Vector3.One * scale;
        Rect.Position = center;
    }

    private void Restack()
    {
        Sorted.Remove(this);
        if (Order == null)
            return;

        var index = Sorted.Count;
        while (index > 0 && Sorted[index - 1].Order > Order)
            index--;
        Sorted.Insert(index, this);
    }
}
