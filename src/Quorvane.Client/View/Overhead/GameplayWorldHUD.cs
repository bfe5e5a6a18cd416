/*
 * Puts overhead widgets under the screen adapter's root, holding those that arrive before OnStart
 * supplies it and moving them once it does.
 */
namespace Quorvane.Client.View.Overhead;

/// <summary>The canvas that holds every widget drawn over the arena.</summary>
public sealed class GameplayWorldHUD : Component
{
    public const string Tag = "GameplayWorldHUD";

    private readonly List<BaseUIRendererBehaviour> _addedUiRenderer = [];
    private Transform? _rootTransform;
    private ViewScreenAdapter? _adapter;

    /// <summary>
    /// A held widget may be destroyed while it waits, so life is checked on moving, not on adding.
    /// </summary>
    public void AddUIRenderer(BaseUIRendererBehaviour uiRenderer)
    {
        if (_rootTransform == null)
            _addedUiRenderer.Add(uiRenderer);
        else if (uiRenderer.IsAlive())
            uiRenderer.Entity.SetParent(_rootTransform.Entity, keepWorldPose: false);
    }

    public void OnChangeScreenRoot(Transform root)
    {
        _rootTransform = root;
        // The root must be set before this, or AddUIRenderer would add to the list while ForEach
        // walks it.
        _addedUiRenderer.ForEach(AddUIRenderer);
        _addedUiRenderer.Clear();
    }

    protected override void OnStart()
    {
        _adapter = Entity.Require<ViewScreenAdapter>();
        OnChangeScreenRoot(_adapter.Root);
        _adapter.OnChangeScreenRoot += OnChangeScreenRoot;
    }

    protected override void OnDestroy() => _adapter?.OnChangeScreenRoot -= OnChangeScreenRoot;
}
