namespace Quorvane.Simulation.Combat.Hero;

/// <summary>The client's handle on the hero it follows (its own, or the one it spectates) and on that hero's features.</summary>
public sealed class MainPlayerHolder(
    GameInputHolder inputHolder,
    GameInventoryHolder inventoryHolder,
    GameMovementHolder movementHolder,
    GameVisibilityHolder visibilityHolder,
    TeamInputHolder teamInputHolder,
    StoreSkillHolder storeSkillHolder) : NetworkBehaviourHolder<PlayerController>
{
    public GameInputHolder InputHolder { get; } = inputHolder;

    public TeamInputHolder TeamInputHolder { get; } = teamInputHolder;

    public GameMovementHolder MovementHolder { get; } = movementHolder;

    public GameVisibilityHolder VisibilityHolder { get; } = visibilityHolder;

    public GameInventoryHolder InventoryHolder { get; } = inventoryHolder;

    public StoreSkillHolder StoreSkillHolder { get; } = storeSkillHolder;

    /// <summary>The heroes spawned on this client and not yet unspawned.</summary>
    public List<Entity> SpawnedPlayers { get; } = [];

    /// <summary>Lists a spawned hero, and holds it if it turns out to be this client's own.</summary>
    public void SetupSpawnedPlayer(Entity? playerObj)
    {
        if (!playerObj.IsAlive())
            return;

        playerObj.Require<PlayerController>().AddStartLocalPlayerHandler(OnPlayerStarted);
        SpawnedPlayers.Add(playerObj);
    }

    public void SetupUnspawnedPlayer(Entity? playerObj)
    {
        if (playerObj.IsAlive() && playerObj.Get<PlayerController>() == Behaviour)
            OnPlayerUnspawned();

        SpawnedPlayers.RemoveAll(player => player == playerObj || !player.IsAlive());
    }

    /// <summary>Holds a hero that the player watches without controlling it.</summary>
    public void SetupAnyPlayer(Entity? playerObj)
    {
        if (playerObj.IsAlive())
            playerObj.Require<PlayerController>().AddStartHandler(OnPlayerStarted);
    }

    public void OnPlayerStarted(Entity localPlayer) => Hold(localPlayer);

    public void OnPlayerUnspawned() => Hold(null);

    private void Hold(Entity? hero)
    {
        Behaviour = hero?.Get<PlayerController>();
        InputHolder.Behaviour = hero?.Get<GameInputController>();
        InventoryHolder.Behaviour = hero?.Get<GameInventoryController>();
        VisibilityHolder.Behaviour = hero?.Get<VisibilityController>();
        MovementHolder.Behaviour = hero?.Get<MovementController>();
        TeamInputHolder.Behaviour = hero?.Get<TeamInputController>();
        StoreSkillHolder.Behaviour = hero?.Get<StoreSkillController>();
    }
}
