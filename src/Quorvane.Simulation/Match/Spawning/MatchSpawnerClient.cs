/*
 * Tells a client how to build and tear down the entities of a match. RegisterSpawnablePrefabs
 * walks the config and the network prefab types, and the helpers for the known kinds end in
 * RegisterPrefab. That method stores the callbacks twice: in ServerSpawnController for an
 * in-process host, whose entity already exists, and in NetworkClient for a remote client, which
 * must make the entity first. Tear-down runs through Remove, at once or after a delay, so that
 * views go before the entity is destroyed or handed back to the factory. Registration has to come
 * before the spawns it should serve.
 */
namespace Quorvane.Simulation.Match.Spawning;

/// <summary>What a client does when an entity of the match arrives or leaves: views, holders, pools and a last moment on screen.</summary>
public sealed class MatchSpawnerClient(
    MatchRefereeHolder refereeHolder,
    MainPlayerHolder mainPlayerHolder,
    GameInputHolder gameInputHolder,
    SpectatorHolder spectatorHolder,
    GameObjectFactory gameObjectFactory,
    GameConfig gameConfig)
{
    private const int LingerMilliseconds = 4000;
    private const int ProjectileLingerMilliseconds = 1000;

    /// <summary>
    /// Read at each spawn, not at registration, so a change affects entities that arrive later.
    /// When false, the whole setupClient step is skipped, including the parts that are not views,
    /// such as announcing a structure to the input holder.
    /// </summary>
    public bool EnabledRenderers { get; set; } = true;

    public void RegisterSpawnablePrefabs()
    {
        foreach (var hero in gameConfig.CharactersConfig.CharacterObjects)
            RegisterPlayerControllerPrefab(hero.ControllerPrefab);

        foreach (var minion in gameConfig.MinionsConfigObject.MinionObjects)
            RegisterMinionControllerPrefab(minion.ControllerPrefab);

        foreach (var monster in gameConfig.JungleMinionsConfigObject.MinionObjects)
            RegisterLingeringPrefab(monster.ControllerPrefab, EntityViewKind.JungleMinion);

        // An NPC may have no live controller template and is then left out; the others are handled
        // like player heroes.
        foreach (var npc in gameConfig.CharactersConfig.NpcObjects.Where(npc => npc.ControllerPrefab.IsAlive()))
            RegisterPlayerControllerPrefab(npc.ControllerPrefab);

        foreach (var type in Enum.GetValues<GameNetworkPrefabType>())
        {
            // Prefab types without a template are skipped, so a missing one does not stop the rest
            // from being registered.
            if (gameObjectFactory.GetNetworkPrefabFromType(type) is { } template)
                Register(type, template);
        }
    }

    /// <summary>Registers one template both for a remote client's spawn messages and for an in-process host's spawns.</summary>
    public void RegisterPrefab(
        Template template,
        Action<Entity>? setupLogic = null,
        Action<Entity>? setupClient = null,
        Action<Entity>? unSpawn = null,
        Func<Vector3, Entity>? instantiate = null)
    {
        unSpawn ??= entity => Remove(entity, Destroy);
        instantiate ??= position => GameObjectFactory.Place(template, position);
        // The lambda drops SetUp's return value, which an Action cannot carry. AddObjectSetup
        // keeps the first entry for a template id, so registering the same template again changes
        // nothing for the host until its callbacks are cleared.
        ServerSpawnController.AddObjectSetup(template.Id, entity => SetUp(entity), unSpawn);
        NetworkClient.RegisterSpawnHandler(template.Id, (position, _) => SetUp(instantiate(position)), unSpawn);

        Entity SetUp(Entity entity)
        {
            // The client step runs before the logic step, so setupLogic finds the view already
            // attached when renderers are on. Work that must happen without renderers belongs in
            // setupLogic.
            if (EnabledRenderers)
                setupClient?.Invoke(entity);

            setupLogic?.Invoke(entity);
            return entity;
        }
    }

    private static void Destroy(Entity entity) => entity.Destroy();

    private static void Remove(Entity entity, Action<Entity> dispose)
    {
        // A delayed removal can find that the entity was destroyed in the meantime; then neither
        // the views nor dispose are touched.
        if (!entity.IsAlive())
            return;

        // Views are found through the entity's components, so they must go before dispose gives
        // the entity up.
        foreach (var view in entity.All<IBaseRendererController>())
            view.DestroyRenderer();

        dispose(entity);
    }

    private static Action<Entity> RemoveAfter(int milliseconds, Action<Entity> dispose)
    {
        // Built once per registration; each unspawn passes its entity as an argument, so no new
        // closure is needed for it.
        Action<Entity> remove = entity => Remove(entity, dispose);
        return entity => AsyncUtils.DelayAction(remove, entity, milliseconds);
    }

    private static void AddDebugCommands(Entity hero)
    {
        // On a host the server may already have put the component on this same entity, and the
        // null check keeps it from being added twice.
        if (ServerDefines.CheatsEnabled && hero.Get<DebugInputController>() is null)
            hero.Require<NetworkIdentity>().AddLate<DebugInputController>();
    }

    private void Register(GameNetworkPrefabType type, Template template)
    {
        switch (type)
        {
            case GameNetworkPrefabType.MatchNetworkReferee or GameNetworkPrefabType.MatchNetworkRefereeLocal:
                // Set as logic, so the holder learns of the referee even when renderers are off.
                RegisterPrefab(template, setupLogic: referee => refereeHolder.MatchReferee = referee.Require<MatchReferee>());
                break;
            case GameNetworkPrefabType.ProjectileController:
                RegisterProjectileControllerPrefab(template);
                break;
            case GameNetworkPrefabType.FireLineThroughController:
                RegisterLingeringPrefab(template, EntityViewKind.FireLine);
                break;
            case GameNetworkPrefabType.SpectatorController:
                RegisterSpectatorControllerPrefab(template);
                break;
            case GameNetworkPrefabType.NexusController:
                RegisterStructurePrefab(template, EntityViewKind.Nexus);
                break;
            case GameNetworkPrefabType.MinorTowerController:
                RegisterStructurePrefab(template, EntityViewKind.Tower);
                break;
            case GameNetworkPrefabType.ExperienceDropController:
                RegisterExperienceDropControllerPrefab(template);
                break;
            case GameNetworkPrefabType.FireAreaController:
                RegisterPrefab(template, setupClient: area => AttachView(EntityViewKind.FireArea, area));
                break;
            case GameNetworkPrefabType.AreaTotemHealController:
                RegisterPrefab(template, setupClient: totem => AttachView(EntityViewKind.HealingTotem, totem));
                break;
            // These types get no view and no host callbacks. On a host, ServerSpawnController
            // finds no entry for them at unspawn and destroys the entity itself.
            default:
                NetworkClient.RegisterTemplate(template);
                break;
        }
    }

    /// <summary>
    /// A hero leaves at once, without lingering. Remove clears its views, then the holder is told
    /// while the entity still exists, and only then is it destroyed.
    /// </summary>
    private void RegisterPlayerControllerPrefab(Template template) => RegisterPrefab(
        template,
        setupLogic: hero =>
        {
            mainPlayerHolder.SetupSpawnedPlayer(hero);
            // With renderers off this is the only injection. With them on it repeats the one in
            // setupClient, this time after the holder has processed the new hero.
            InjectMainPlayerHolder(hero);
        },
        setupClient: hero =>
        {
            AttachView(EntityViewKind.Hero, hero);
            hero.Require<PlayerController>().AddStartHandler(AddDebugCommands);
            InjectMainPlayerHolder(hero);
        },
        unSpawn: hero => Remove(hero, _ =>
        {
            mainPlayerHolder.SetupUnspawnedPlayer(hero);
            hero.Destroy();
        }));

    private void RegisterSpectatorControllerPrefab(Template template) => RegisterPrefab(template, setupLogic: spectator =>
    {
        spectatorHolder.SetupNewSpectator(spectator);
        spectator.Require<PlayerSpectatorController>().Setup(mainPlayerHolder);
    });

    private void RegisterLingeringPrefab(Template template, EntityViewKind kind) =>
        RegisterPrefab(template, setupClient: entity => AttachView(kind, entity), unSpawn: RemoveAfter(LingerMilliseconds, Destroy));

    /// <summary>
    /// Minions come from the factory and go back to it instead of being placed and destroyed
    /// directly. An unspawn at 10 s hands the minion back at about 14 s, with its views in place
    /// until then.
    /// </summary>
    private void RegisterMinionControllerPrefab(Template template) => RegisterPrefab(
        template,
        setupClient: minion => AttachView(EntityViewKind.Minion, minion),
        unSpawn: RemoveAfter(LingerMilliseconds, minion => gameObjectFactory.DestroyMinionController(minion.Require<MinionController>())),
        instantiate: position => gameObjectFactory.CreateMinionController(template, position));

    private void RegisterStructurePrefab(Template template, EntityViewKind kind) => RegisterPrefab(
        template,
        setupClient: structure =>
        {
            // The input holder hears of the structure before its view is attached. It hears of the
            // departure only after the linger, so for those four seconds it has not yet been told
            // that the target is gone.
            gameInputHolder.OnTargetableSpawned(structure);
            AttachView(kind, structure);
        },
        unSpawn: RemoveAfter(LingerMilliseconds, structure =>
        {
            gameInputHolder.OnTargetableUnspawned(structure);
            structure.Destroy();
        }));

    private void RegisterExperienceDropControllerPrefab(Template template) => RegisterPrefab(
        template,
        setupClient: drop => AttachView(EntityViewKind.ExperienceDrop, drop),
        unSpawn: RemoveAfter(
            LingerMilliseconds, drop => gameObjectFactory.DestroyExperienceDropController(drop.Require<ExperienceDropController>())),
        instantiate: position => gameObjectFactory.CreateExperienceDropController(position).Entity);

    private void RegisterProjectileControllerPrefab(Template template) => RegisterPrefab(
        template,
        setupClient: projectile => AttachView(EntityViewKind.Projectile, projectile),
        unSpawn: RemoveAfter(ProjectileLingerMilliseconds, entity =>
        {
            // The controller is fetched before the factory takes the projectile back, because the
            // same reference is needed afterwards to clear its state for the next life.
            var projectile = entity.Require<ProjectileController>();
            gameObjectFactory.DestroyProjectileController(projectile);
            projectile.ResetState();
        }),
        instantiate: position => gameObjectFactory.CreateProjectileController(position).Entity);

    private void AttachView(EntityViewKind kind, Entity entity) =>
        Shell.Presentation.AttachView(kind, entity, gameObjectFactory, mainPlayerHolder);

    private void InjectMainPlayerHolder(Entity hero)
    {
        // Reaches only the components the hero has at the moment of the call, which is why
        // setupClient calls this after attaching the view.
        foreach (var dependant in hero.All<IMainPlayerDependencyInjector>())
            dependant.SetupMainPlayerHolder(mainPlayerHolder);
    }
}
