/*
 * Turns match configuration and prefab types into placed entities, throwing where a hero or minion
 * is unknown. LoadRenderObjectPool fills pools for projectiles, experience drops and one lane
 * minion template; their create methods draw on them when present and copy the template otherwise,
 * and a dedicated server copies in either case. Pooled entities go back through their own Destroy
 * methods, since the static Destroy would remove them for good and leave them counted as lent.
 * After UnloadObjectPool, creation falls back to plain copies.
 */
namespace Quorvane.Simulation.Match.Spawning;

/// <summary>Makes a match's entities from their templates and, on a client, pools the short-lived ones.</summary>
public sealed partial class GameObjectFactory(GameConfig gameConfig)
{
    private GameComponentPool<ProjectileController>? _projectileControllerPool;
    private GameComponentPool<ExperienceDropController>? _expControllerPool;
    private GameComponentPool<MinionController>? _minionControllerPool;
    /// <summary>
    /// The one template that _minionControllerPool copies, taken from the first configured lane
    /// minion. It is set and cleared together with the pool, and decides which minions may go in or
    /// out of it.
    /// </summary>
    private Template? _pooledMinionTemplate;

    /// <summary>
    /// False on a host that is also a client, so such a process still uses the pools.
    /// </summary>
    private static bool IsDedicatedServer => GameCore.IsServer && !GameCore.IsClient;

    public static void Destroy<T>(T component)
        where T : Component => component.Entity.Destroy();

    public Template? GetNetworkPrefabFromType(GameNetworkPrefabType type) =>
        ResourceNameOf(type) is { } name ? Assets.Find<Template>(name) : null;

    /// <summary>As <see cref="GetNetworkPrefabFromType"/>, for a template that the match cannot do without.</summary>
    public Template RequireNetworkPrefab(GameNetworkPrefabType type) => Assets.Load<Template>(ResourceNameOf(type) ?? type.ToString());

    public T? Instantiate<T>(GameNetworkPrefabType type)
        where T : class => GetNetworkPrefabFromType(type)?.Instantiate().Get<T>();

    /// <summary>A copy of a networked template at a position, unturned and not yet spawned.</summary>
    public T Instantiate<T>(GameNetworkPrefabType type, Vector3 position)
        where T : class => Place(RequireNetworkPrefab(type), position).Require<T>();

    public Entity CreateLobbyPlayer(PlayerProfile playerProfile, Vector3 position) => CreateHero(playerProfile, position, isBot: false);

    public Entity CreateHero(PlayerProfile profile, Vector3 position, bool isBot)
    {
        // Looked up before anything is placed, so an unknown key leaves no half-made hero behind.
        var character = gameConfig.CharactersConfig.GetCharacter(profile.CharacterKey)
            ?? throw new ArgumentException($"There is no hero '{profile.CharacterKey}'.", nameof(profile));
        var hero = Place(character.ControllerPrefab, position);
        hero.Require<PlayerController>().Setup(profile, isBot, false, 0);
        return hero;
    }

    public Entity CreateMinionController(MinionProfile minionProfile, Vector3 position)
    {
        // Setup comes last because the copy may be a reused one, which the inner call renews
        // first; Setup then gives it this profile.
        var minion = CreateMinionController(TemplateOf(gameConfig.MinionsConfigObject, minionProfile), position);
        minion.Require<MinionController>().Setup(minionProfile);
        return minion;
    }

    /// <summary>A lane minion that has yet to learn its kind, which every lane minion's template shares.</summary>
    public Entity CreateMinionController(Template template, Vector3 position)
    {
        // Fresh copies serve three cases: a dedicated server, no loaded pool, and a template other
        // than the pooled one. With a pool of template A, a minion of template B is placed here
        // and later destroyed rather than pooled.
        if (IsDedicatedServer || _minionControllerPool is null || template != _pooledMinionTemplate)
            return Place(template, position);

        var minion = _minionControllerPool.GetNextAvailable(position);
        minion.Renew();
        return minion.Entity;
    }

    /// <summary>Puts a lane minion back in its pool, as a fresh copy would be; without a pool it is destroyed.</summary>
    public void DestroyMinionController(MinionController minion)
    {
        // The same template test as at creation keeps a foreign minion out of the pool, where it
        // would later be lent as a copy of the wrong template.
        if (_minionControllerPool is null || minion.Entity.Template != _pooledMinionTemplate)
        {
            minion.Entity.Destroy();
            return;
        }

        _minionControllerPool.Return(minion);
        // Reset once Return has switched the copy off and parked it, so it waits in its first
        // state for the next taker.
        ResetParts(minion);
    }

    public Entity CreateJungleMinionController(MinionProfile minionProfile, Vector3 position)
    {
        var monster = Place(TemplateOf(gameConfig.JungleMinionsConfigObject, minionProfile), position);
        monster.Require<JungleMinionController>().Setup(minionProfile);
        return monster;
    }

    public TeamNotificationController? CreateTeamNotificationController() =>
        Assets.Find<Template>("TeamNotificationController")?.Instantiate().Get<TeamNotificationController>();

    public ProjectileController CreateProjectileController(Vector3 position) =>
        TakeOrCopy(_projectileControllerPool, GameNetworkPrefabType.ProjectileController, position);

    public void DestroyProjectileController(ProjectileController controller) => _projectileControllerPool?.Return(controller);

    public ExperienceDropController CreateExperienceDropController(Vector3 position) =>
        TakeOrCopy(_expControllerPool, GameNetworkPrefabType.ExperienceDropController, position);

    public void DestroyExperienceDropController(ExperienceDropController controller)
    {
        _expControllerPool?.Return(controller);
        controller.ResetState();
    }

    /// <summary>
    /// Builds every template that a match may copy, so that a mistake in one is found before the first match rather than
    /// when a hero first enters one. Built templates are kept, so this costs nothing later.
    /// </summary>
    /// <exception cref="ContentException">A template has a mistake; the message names its file and line.</exception>
    public void BuildMatchTemplates()
    {
        IEnumerable<MinionObject> minions =
            [.. gameConfig.MinionsConfigObject.AllMinions.Values, .. gameConfig.JungleMinionsConfigObject.AllMinions.Values];
        Template[] templates =
        [
            .. gameConfig.CharactersConfig.AllCharacters.Values.Select(character => character.ControllerPrefab),
            .. minions.Select(minion => minion.ControllerPrefab),
            .. Enum.GetValues<GameNetworkPrefabType>().Select(GetNetworkPrefabFromType).OfType<Template>(),
        ];
        // Reading Prototype is what builds a template; the value itself is not needed.
        foreach (var template in templates)
            _ = template.Prototype;
    }

    public void LoadRenderObjectPool()
    {
        var sizes = gameConfig.PoolSizes;
        _projectileControllerPool = new(RequireNetworkPrefab(GameNetworkPrefabType.ProjectileController), sizes.Projectiles);
        _expControllerPool = new(RequireNetworkPrefab(GameNetworkPrefabType.ExperienceDropController), sizes.ExperienceDrops);
        // With no lane minions configured, or no controller on the first, the pool stays null and
        // every lane minion is a fresh copy.
        if (gameConfig.MinionsConfigObject.MinionObjects is [{ ControllerPrefab: { } minion }, ..])
        {
            _pooledMinionTemplate = minion;
            // ResetParts is passed as the setup callback, so it runs on the first copies here and
            // on each one the pool adds when it runs dry.
            _minionControllerPool = new(minion, sizes.Minions, ResetParts);
        }
        if (Shell.Presentation.IsDrawn)
            LoadVisualPools();
    }

    /// <summary>Every pool of the match, named as its size is in content; none on a dedicated server.</summary>
    public IEnumerable<PoolUse> PoolUses =>
    [
        .. UseOf("projectiles", _projectileControllerPool),
        .. UseOf("experienceDrops", _expControllerPool),
        .. UseOf("minions", _minionControllerPool),
        .. VisualPoolUses(),
    ];

    /// <summary>
    /// Each field is cleared after its pool is destroyed, because an emptied pool would make new
    /// copies on the next take, and because DestroyMinionController needs the null to destroy a
    /// late minion instead of stacking it.
    /// </summary>
    public void UnloadObjectPool()
    {
        _projectileControllerPool?.Destroy();
        _projectileControllerPool = null;
        _expControllerPool?.Destroy();
        _expControllerPool = null;
        _minionControllerPool?.Destroy();
        _minionControllerPool = null;
        _pooledMinionTemplate = null;
        UnloadVisualPools();
    }

    /// <summary>Also run on each copy as the pool makes it, so that an idle copy is never counted among the walkers.</summary>
    private static void ResetParts(Component pooled)
    {
        // Networked state is restored before the parts reset, so a ResetState that reads it sees
        // the first values.
        foreach (var behaviour in pooled.Entity.All<GameNetworkBehaviour>())
            behaviour.RestoreFirstState();

        foreach (var part in pooled.Entity.All<IPooledPart>())
            part.ResetState();
    }

    /// <summary>
    /// Gives a snapshot of the counts, or nothing for a missing pool. A pool made with 8 copies
    /// that once had 10 out and now has 3 out reports 3 lent, a peak of 10 and 10 allocated.
    /// </summary>
    private static IEnumerable<PoolUse> UseOf<T>(string name, GameComponentPool<T>? pool)
        where T : Component => pool is null ? [] : [new PoolUse(name, pool.Lent, pool.PeakLent, pool.AllocatedAmount)];

    internal static Entity Place(Template template, Vector3 position) => template.Instantiate(position, Quaternion.Identity);

    private static Template TemplateOf(MinionsConfigObject catalogue, MinionProfile profile) =>
        catalogue.GetMinion(profile.Type)?.ControllerPrefab
        ?? throw new ArgumentException($"There is no {profile.Type} minion.", nameof(profile));

    /// <summary>
    /// Three names differ from their member: those of SpectatorController, FireAreaController and
    /// AreaTotemHealController. A null here makes the optional lookup answer null, while
    /// RequireNetworkPrefab tries the member's own name.
    /// </summary>
    private static string? ResourceNameOf(GameNetworkPrefabType type) => type switch
    {
        GameNetworkPrefabType.MatchNetworkReferee => "MatchNetworkReferee",
        GameNetworkPrefabType.MatchNetworkRefereeLocal => "MatchNetworkRefereeLocal",
        GameNetworkPrefabType.ProjectileController => "ProjectileController",
        GameNetworkPrefabType.FireLineThroughController => "FireLineThroughController",
        GameNetworkPrefabType.SpectatorController => "PlayerSpectatorController",
        GameNetworkPrefabType.MovementSyncController => "MovementSyncController",
        GameNetworkPrefabType.NexusController => "NexusController",
        GameNetworkPrefabType.GrassController => "GrassController",
        GameNetworkPrefabType.MinorTowerController => "MinorTowerController",
        GameNetworkPrefabType.ExperienceDropController => "ExperienceDropController",
        GameNetworkPrefabType.FireAreaController => "FireArea_AreaEffectOverTimeController",
        GameNetworkPrefabType.AreaTotemHealController => "HealingTotem_AreaEffectOverTimeController",
        GameNetworkPrefabType.JungleSpawnController => "JungleSpawnController",
        _ => null,
    };

    /// <summary>
    /// Both ways set the position, but a pooled copy keeps the template's rotation, restored when
    /// it was last returned, while a new copy is unturned.
    /// </summary>
    private T TakeOrCopy<T>(GameComponentPool<T>? pool, GameNetworkPrefabType type, Vector3 position)
        where T : Component => IsDedicatedServer || pool is null ? Instantiate<T>(type, position) : pool.GetNextAvailable(position);
}
