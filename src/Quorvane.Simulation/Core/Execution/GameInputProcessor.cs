namespace Quorvane.Simulation.Core.Execution;

/// <summary>Queues input systems and runs a limited number per player when their tick has come.</summary>
public sealed class GameInputProcessor
{
    private readonly GameInputSystemExecutor _gameInputSystemExecutor = new();

    public void AddSystem(GameInputSystem system) => _gameInputSystemExecutor.AddSystem(system);

    public int QueuedCount(uint playerNetId) => _gameInputSystemExecutor.QueuedCount(playerNetId);

    public void UpdateInputs(int tick) => _gameInputSystemExecutor.ExecuteSystems(tick, GameCoreConstants.MaxInputsPerPlayer);

    public void ClearSystems(uint playerNetId) => _gameInputSystemExecutor.RemoveInputs(playerNetId);

    public void Clear() => _gameInputSystemExecutor.ClearAllInputs();
}
