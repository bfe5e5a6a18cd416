namespace Quorvane.Client.View.Entities;

/// <summary>The model of a minion, a monster or a structure: meshes that can be outlined, under a health bar.</summary>
public abstract class UnitRenderer : BaseRenderer
{
    /// <summary>The point that the bar is drawn over.</summary>
    [Authored] private Transform _transformHealthBar = null!;

    /// <summary>The bar.</summary>
    [Authored] private Template _healthBarPrefab = null!;

    private OutlineRenderer _outlineRenderer = null!;

    /// <summary>The bar; null until the first set-up.</summary>
    public HealthBarUIRenderer? HealthBar { get; private set; }

    public bool IsEnemy { get; protected set; }

    /// <summary>The visible parts.</summary>
    [Authored] public Renderer[] Renderers { get; private set; } = null!;

    /// <summary>Is turned along each hit.</summary>
    [Authored] protected Entity HitParticlesContainer { get; private set; } = null!;

    /// <summary>Played when it is hurt.</summary>
    [Authored] protected FeedbackPlayer DamageFeedback { get; private set; } = null!;

    public virtual void RefreshHealthBar(int maxHealth, int currentHealth) => HealthBar?.SetCurrentHealth(maxHealth, currentHealth);

    public abstract void StartHitAnimation(ParticleSystem? particle, HitData hitData);

    public void SetIsTarget(bool isTarget) => _outlineRenderer.SetActive(isTarget);

    public void Hide() => ShowMeshes(false);

    protected abstract void StyleHealthBar(HealthBarUIRenderer bar);

    protected void SetupHealthBar(int maxHealth, int currentHealth)
    {
        var bar = MakeHealthBar();
        StyleHealthBar(bar);
        bar.SetLocalPlayer(false);
        RefreshHealthBar(maxHealth, currentHealth);
    }

    protected HealthBarUIRenderer MakeHealthBar() =>
        // Under a model that starts out of interest, and so inactive, the bar would not wake in time to be styled.
        HealthBar ??= _healthBarPrefab.Instantiate(Entity.IsActiveInHierarchy ? Entity : null).Require<HealthBarUIRenderer>();

    protected void RestyleHealthBar()
    {
        if (HealthBar.IsAlive())
            StyleHealthBar(HealthBar);
    }

    protected void ShowMeshes(bool show)
    {
        foreach (var renderer in Renderers)
            renderer.Enabled = show;
    }

    protected override void AwakeCallback()
    {
        _outlineRenderer = Entity.Get<OutlineRenderer>() ?? Entity.Add<OutlineRenderer>();
        _outlineRenderer.SetRenderers(Renderers);
    }

    protected override void OnLateFrame() => HealthBar?.SetWorldToScreenPosition(_transformHealthBar.Position);

    // The bar lives on the world HUD, where it would otherwise stay behind.
    protected override void OnDisable()
    {
        base.OnDisable();
        HealthBar.OrNull()?.Reset();
    }

    protected override void OnDestroy() => HealthBar.OrNull()?.Entity.Destroy();
}
