namespace Quorvane.Client.View.Entities;

/// <summary>Gives an entity its model once it has started, and shows the model while the local player has an interest in it.</summary>
public abstract class BaseRendererController<T> : GameBehaviour, IBaseRendererController, INetworkProximityRenderer
    where T : BaseRenderer
{
    private T? _renderer;
    private bool _localVisibility = true;
    private Action<Entity>? _initialize;

    public bool Initialized { get; protected set; }

    /// <summary>The model. Setting one puts it under the entity, with its local pose kept.</summary>
    public T? Renderer
    {
        get => _renderer;
        protected set
        {
            _renderer = value;
            value?.Entity.SetParent(Entity, false);
            ApplyLocalVisibility();
        }
    }

    /// <summary>The model for a notification to act on: null before the entity's start and after the view's removal.</summary>
    protected T? Model => Initialized ? _renderer.OrNull() : null;

    public abstract void DestroyRenderer();

    public void OnSetLocalVisibility(bool visible)
    {
        _localVisibility = visible;
        Enabled = visible && Initialized;
        ApplyLocalVisibility();
        OnChangeVisibility(visible);
    }

    /// <summary>
    /// The start handler to register with the entity's main simulation component; made once, as a pooled entity registers it
    /// again at each spawn.
    /// </summary>
    protected Action<Entity> InitializeOnStart => _initialize ??= Initialize;

    private void Initialize(Entity entity)
    {
        Initialized = true;
        OnInitialized();
        Enabled = _localVisibility;
    }

    /// <summary>Creates the model and sets <see cref="Renderer"/>.</summary>
    protected abstract void OnInitialized();

    protected virtual void OnChangeVisibility(bool visible)
    {
    }

    protected override void StartCallback() => Enabled = Initialized;

    /// <summary>Lets go of the model without touching it; later notifications are ignored.</summary>
    protected void ForgetRenderer()
    {
        Renderer = null;
        Initialized = false;
    }

    private void ApplyLocalVisibility()
    {
        if (_renderer.IsAlive() && _renderer.Entity.IsActive != _localVisibility)
            _renderer.Entity.SetActive(_localVisibility);
    }
}
