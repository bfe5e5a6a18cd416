namespace Quorvane.Client.UiKit.Adaptation;

/// <summary>Keeps a canvas's content inside a design-sized box on screens that are taller than the design.</summary>
public sealed class ViewScreenAdapter : Component
{
    private Entity? _rootView;

    /// <summary>Raised with the transform that now holds the content.</summary>
    public event Action<Transform>? OnChangeScreenRoot;

    /// <summary>The screen's size in pixels when this was created.</summary>
    public Vector2 Resolution { get; private set; }

    /// <summary>The transform that holds the content, for those that start listening late.</summary>
    public Transform Root => _rootView?.Transform ?? Transform;

    public void AddRootView()
    {
        if (_rootView != null)
            return;

        Entity.Require<Canvas>().Match = ScreenMatch.Expand;
        var root = new Entity("RootView", isUi: true).Rect;
        root.SizeDelta = new Vector2(ScreenSettings.DesignResolutionScreenWidth, ScreenSettings.DesignResolutionScreenHeight);
        _rootView = root.Entity;
        _rootView.Layer = Layers.IndexOf("UI");
        MoveChildren(Entity, _rootView);
        _rootView.SetParent(Entity, keepWorldPose: false);
        OnChangeScreenRoot?.Invoke(root);
    }

    public void RemoveRootView()
    {
        if (_rootView == null)
            return;

        Entity.Require<Canvas>().Match = ScreenMatch.Height;
        MoveChildren(_rootView, Entity);
        _rootView.Destroy();
        _rootView = null;
        OnChangeScreenRoot?.Invoke(Transform);
    }

    protected override void OnCreate()
    {
        Resolution = Screen.Size;
        if (ScreenSettings.IsExceededMaxScreenAspectRatio())
            AddRootView();
    }

    private static void MoveChildren(Entity from, Entity to)
    {
        foreach (var child in from.Children.ToArray())
            child.SetParent(to, keepWorldPose: false);
    }
}
