/*
 * Supplies the drawn side of a match: renderers, effects and the world HUD. One-off visuals are
 * copied from a template found by name or in the config, while hit effects, minions, projectiles
 * and experience drops are lent from pools and go back through the matching Destroy method.
 * LoadRenderObjectPool calls LoadVisualPools only where something is drawn, so elsewhere lookups
 * by name find nothing and callers must accept null.
 */
namespace Quorvane.Simulation.Match.Spawning;

// The view types belong to the client, so each caller names the one it wants. Where nothing is drawn every answer is null.
public sealed partial class GameObjectFactory
{
    private readonly VisualPools<HitEffectType> _hitEffectPools = new();
    private readonly VisualPools<MinionType> _minionRendererPools = new();
    private readonly VisualPools<MinionType> _jungleMinionRendererPools = new();
    private readonly VisualPools<ProjectileType> _projectileRendererPools = new();
    /// <summary>
    /// Held as the base Component because the view type is unknown here; it stays null when nothing
    /// is drawn or the template is not found.
    /// </summary>
    private GameComponentPool<Component>? _experienceDropRendererPool;

    /// <summary>
    /// The resource name need not match the member: AreaTotemHealRenderer is found as
    /// HealingTotemRenderer. An unlisted value gives null, as does a process that draws nothing.
    /// </summary>
    public Template? GetClientPrefabFromType(GameClientPrefabType type) => type switch
    {
        GameClientPrefabType.GameplayCamera => FindVisual("GameplayCamera"),
        GameClientPrefabType.TargetRenderer => FindVisual("TargetRenderer"),
        GameClientPrefabType.FireAreaRenderer => FindVisual("FireAreaRenderer"),
        GameClientPrefabType.AreaTotemHealRenderer => FindVisual("HealingTotemRenderer"),
        _ => null,
    };

    public T? Instantiate<T>(GameClientPrefabType type)
        where T : class => Copy<T>(GetClientPrefabFromType(type));

    public T? CreatePlayerRenderer<T>(string characterKey)
        where T : class => Copy<T>(gameConfig.CharactersConfig.GetCharacter(characterKey)?.RendererPrefab);

    public T? CreateTowerRenderer<T>()
        where T : class => Copy<T>(FindVisual("TowerRenderer"));

    public T? CreateNexusRenderer<T>()
        where T : class => Copy<T>(FindVisual("NexusRenderer"));

    public T? CreateFireLineThroughRenderer<T>()
        where T : class => Copy<T>(FindVisual("FireLineThroughRenderer"));

    /// <summary>
    /// Taken without a position, so the drop starts at the template's local place under the pool
    /// root until the caller moves it.
    /// </summary>
    public T? CreateExperienceDropRenderer<T>()
        where T : class => _experienceDropRendererPool?.GetNextAvailable().Entity.Get<T>();

    public void DestroyExperienceDropRenderer(Component renderer) => _experienceDropRendererPool?.Return(renderer);

    public Entity? CreateGameplayWorldHUD() => FindVisual("GameplayWorldHUD")?.Instantiate();

    public T? GetHitEffectFromType<T>(HitEffectType type)
        where T : class => _hitEffectPools.Take<T>(type);

    public void DestroyHitEffectFromType(HitEffectType type, Component? effect) => _hitEffectPools.Return(type, effect);

    public T? CreateMinionRenderer<T>(MinionType type)
        where T : class => _minionRendererPools.Take<T>(type);

    public void DestroyMinionRenderer(MinionType type, Component? renderer) => _minionRendererPools.Return(type, renderer);

    public T? CreateJungleMinionRenderer<T>(MinionType type)
        where T : class => _jungleMinionRendererPools.Take<T>(type);

    public void DestroyJungleMinionRenderer(MinionType type, Component? renderer) => _jungleMinionRendererPools.Return(type, renderer);

    public T? CreateProjectileRenderer<T>(ProjectileType type)
        where T : class => _projectileRendererPools.Take<T>(type);

    public void DestroyProjectileRenderer(ProjectileType type, Component? renderer) => _projectileRendererPools.Return(type, renderer);

    private IEnumerable<PoolUse> VisualPoolUses() =>
    [
        .. _hitEffectPools.Uses("hitEffects"),
        .. _minionRendererPools.Uses("minionVisuals"),
        .. _jungleMinionRendererPools.Uses("jungleMinionVisuals"),
        .. _projectileRendererPools.Uses("projectileVisuals"),
        .. UseOf("experienceDropVisuals", _experienceDropRendererPool),
    ];

    /// <summary>
    /// Checks IsDrawn before the assets, so a process that draws nothing never looks a visual up.
    /// </summary>
    private static Template? FindVisual(string name) => Shell.Presentation.IsDrawn ? Assets.Find<Template>(name) : null;

    private static T? Copy<T>(Template? template)
        where T : class => template?.Instantiate().Get<T>();

    private void LoadVisualPools()
    {
        var sizes = gameConfig.PoolSizes;
        _hitEffectPools.Load(gameConfig.DataParticlesConfig.GetParticleByType, sizes.HitEffects);
        _minionRendererPools.Load(type => gameConfig.MinionsConfigObject.GetMinion(type)?.RendererPrefab, sizes.MinionVisuals);
        // MinionVisuals sizes the lane and jungle pools alike, so changing it changes both.
        _jungleMinionRendererPools.Load(type => gameConfig.JungleMinionsConfigObject.GetMinion(type)?.RendererPrefab, sizes.MinionVisuals);
        // None has no renderer, so the lookup answers null without asking the config.
        _projectileRendererPools.Load(
            type => type == ProjectileType.None ? null : gameConfig.ProjectilesConfig.GetProjectileRendererByType(type),
            sizes.ProjectileVisuals);
        if (FindVisual("ExperienceDropRenderer") is { } drop)
            _experienceDropRendererPool = new(drop, sizes.ExperienceDrops);
    }

    /// <summary>
    /// UnloadObjectPool calls this even where LoadVisualPools never ran, hence the null check on
    /// the drop pool.
    /// </summary>
    private void UnloadVisualPools()
    {
        _hitEffectPools.Unload();
        _minionRendererPools.Unload();
        _jungleMinionRendererPools.Unload();
        _projectileRendererPools.Unload();
        _experienceDropRendererPool?.Destroy();
        // Destroy only empties the pool, which would grow again on the next take; with the field
        // cleared, CreateExperienceDropRenderer gives null instead.
        _experienceDropRendererPool = null;
    }
}
