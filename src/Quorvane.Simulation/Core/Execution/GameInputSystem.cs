namespace Quorvane.Simulation.Core.Execution;

/// <summary>A player's input in executable form, carrying the tick at which it must run.</summary>
public abstract class GameInputSystem
{
    private static int _inputIdCounter;

    /// <summary>The commanding player's entity.</summary>
    protected Entity _gameObject = null!;

    /// <summary>The match's generator.</summary>
    protected Random _random = null!;

    static GameInputSystem() => World.OnReset(() => _inputIdCounter = 0);

    /// <summary>For decoded systems, which <see cref="CtorGameInputSystem"/> completes.</summary>
    protected GameInputSystem()
    {
    }

    protected GameInputSystem(Entity gameObject, uint playerNetId) => CtorGameInputSystem(gameObject, playerNetId);

    public bool IsClient { get; set; }

    public bool IsServer { get; set; }

    public bool IsPreNotify { get; set; }

    public bool IsPosNotify { get; set; } = true;

    public bool IsLogic { get; set; } = true;

    /// <summary>The tick at or after which the system may run.</summary>
    public int ExecutionTick { get; set; }

    public uint PlayerNetId { get; set; }

    /// <summary>True makes the client run it with the frame, not with the tick.</summary>
    public virtual bool RunOnClientExecutor => false;

    public int Tick => GameCore.Instance.GameLoop.Tick;

    public static int GetNextInputId() => _inputIdCounter++;

    public void CtorGameInputSystem(Entity gameObject, uint playerNetId)
    {
        PlayerNetId = playerNetId;
        _gameObject = gameObject;
        _random = GameCore.Instance.GameRandom;
    }

    /// <summary>Asked before the system is accepted into a queue.</summary>
    public virtual bool PreValidate(out NetworkErrorType error)
    {
        error = NetworkErrorType.None;
        return true;
    }

    /// <summary>Runs when the system is queued.</summary>
    public virtual void PreExecute()
    {
    }

    /// <summary>Asked when the system's tick has come.</summary>
    public virtual bool Validate(out NetworkErrorType error)
    {
        error = _gameObject.IsAlive() ? NetworkErrorType.None : NetworkErrorType.GameObjectNull;
        return error == NetworkErrorType.None;
    }

    public void Execute()
    {
        if (IsLogic)
            ExecuteLogic();
        if (IsPreNotify)
            ExecutePreNotify();
        if (IsPosNotify)
            ExecutePosNotify();
    }

    protected virtual void ExecuteLogic()
    {
    }

    protected virtual void ExecutePreNotify()
    {
    }

    protected virtual void ExecutePosNotify()
    {
    }
}
