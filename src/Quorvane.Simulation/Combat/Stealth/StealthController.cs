namespace Quorvane.Simulation.Combat.Stealth;

/// <summary>Base of the ways to hide: the server decides a flag, and every process holds a visibility config accordingly.</summary>
public abstract class StealthController : GameNetworkBehaviour, IShootable, IGameFixedUpdateObserver, IAttacker
{
    /// <summary>The concealment held while hidden.</summary>
    [Authored] private VisibilityConfig _visibilityConfig = null!;

    private readonly Synced<bool> _isInvisible;

    protected StealthController() => _isInvisible = Sync(Wire.Bool, onChange: OnChangeIsInvisible);

    /// <summary>Length of the entry animation.</summary>
    [Authored] public float AnimationCooldownInSeconds { get; private set; } = 1f;

    public int AnimationCooldownInTicks => Scalar.RoundToInt(AnimationCooldownInSeconds * GameConstants.TicksPerSecond);

    public bool IsInvisible
    {
        get => _isInvisible.Value;
        protected set => _isInvisible.Value = value;
    }

    protected VisibilityController VisibilityController { get; private set; } = null!;

    /// <summary>Whether this process holds the config.</summary>
    protected bool IsInjected { get; private set; }

    public abstract void FixedUpdateLoop();

    public abstract void CancelInvisibility();

    public virtual void OnStartAttacking(float duration) => CancelInvisibility();

    public void OnPlayerShot(SkillCategory category, short damage, int projectileId) => CancelInvisibility();

    public void InjectInvisibilityProperty()
    {
        if (IsInjected)
            return;

        VisibilityController.InjectConfiguration(_visibilityConfig);
        IsInjected = true;
    }

    public virtual void RemoveInvisibilityProperty()
    {
        if (!IsInjected)
            return;

        VisibilityController.RemoveConfiguration(_visibilityConfig.Id);
        IsInjected = false;
    }

    /// <summary>Runs on clients, a host's included, once the flag has changed.</summary>
    protected abstract void OnIsInvisibleChanged();

    protected override void AwakeCallback() => VisibilityController = Entity.Require<VisibilityController>();

    // The state that comes with the spawn runs no change hook.
    protected override void StartClientCallback() => ApplyFlag();

    protected void ApplyFlag()
    {
        if (IsInvisible)
            InjectInvisibilityProperty();
        else
            RemoveInvisibilityProperty();
    }

    private void OnChangeIsInvisible(bool isInvisible)
    {
        if (!RequireClient() || isInvisible == IsInvisible)
            return;

        IsInvisible = isInvisible;
        OnIsInvisibleChanged();
    }
}
