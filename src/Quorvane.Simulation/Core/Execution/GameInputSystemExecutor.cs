namespace Quorvane.Simulation.Core.Execution;

/// <summary>One queue of input systems per player, served in the order the players first queued.</summary>
public sealed class GameInputSystemExecutor
{
    private readonly Dictionary<uint, List<GameInputSystem>> _playerInputs = [];
    private readonly List<uint> _playerIds = [];
    private readonly List<uint> _turnOrder = [];

    public void AddSystem(GameInputSystem input)
    {
        if (!_playerInputs.TryGetValue(input.PlayerNetId, out var queue))
        {
            queue = [];
            _playerInputs.Add(input.PlayerNetId, queue);
            _playerIds.Add(input.PlayerNetId);
        }

        queue.Add(input);
        input.PreExecute();
    }

    public int QueuedCount(uint playerNetId) => _playerInputs.TryGetValue(playerNetId, out var queue) ? queue.Count : 0;

    public void RemoveInputs(uint playerNetId)
    {
        if (!_playerInputs.Remove(playerNetId, out var queue))
            return;

        // Emptied as well as dropped: it may be the queue that is being executed.
        queue.Clear();
        _playerIds.Remove(playerNetId);
    }

    public void ClearAllInputs()
    {
        foreach (var queue in _playerInputs.Values)
            queue.Clear();

        _playerInputs.Clear();
        _playerIds.Clear();
    }

    public void ExecuteSystems(int currentTick, int limit)
    {
        // A system can kill a player or start the match, which changes the ids under way.
        _turnOrder.Clear();
        _turnOrder.AddRange(_playerIds);
        foreach (var id in _turnOrder)
        {
            if (_playerInputs.TryGetValue(id, out var queue))
                ExecuteDue(queue, currentTick, limit);
        }
    }

    private static void ExecuteDue(List<GameInputSystem> queue, int currentTick, int budget)
    {
        var position = 0;
        for (var unseen = queue.Count; unseen > 0 && budget > 0 && position < queue.Count; unseen--)
        {
            var system = queue[position];
            if (system.ExecutionTick > currentTick)
            {
                position++;
                continue;
            }

            queue.RemoveAt(position);
            budget--;
            try
            {
                if (system.Validate(out _))
                    system.Execute();
            }
            catch (Exception exception)
            {
                EngineConsole.Exception(exception);
            }
        }
    }
}
