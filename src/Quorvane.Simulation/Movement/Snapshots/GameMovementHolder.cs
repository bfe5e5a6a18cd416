namespace Quorvane.Simulation.Movement.Snapshots;

/// <summary>The client's handle on the local hero's movement; counts how often prediction went visibly wrong.</summary>
public sealed class GameMovementHolder : NetworkBehaviourHolder<MovementController>
{
    private int _desyncCount;
    private int _lastDesyncCount;

    /// <summary>The number of desynchronisations since the previous call.</summary>
    public int GetLastDesyncCount()
    {
        var count = _desyncCount - _lastDesyncCount;
        _lastDesyncCount = _desyncCount;
        return count;
    }

    protected override void OnBehaviourStart()
    {
        if (IsLocal)
            Behaviour!.OnMovementDesync += OnMovementDesync;
    }

    private void OnMovementDesync(int tick, float positionError, string character, int ping, string matchId)
    {
        _desyncCount++;
        EngineConsole.Info("DESYNC");
    }
}
