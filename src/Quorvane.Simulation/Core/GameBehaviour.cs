namespace Quorvane.Simulation.Core;

/// <summary>Base of simulation components that are not networked; once started and enabled they observe the match loop.</summary>
public abstract class GameBehaviour : Component
{
    /// <summary>The match's generator; absent on a component created outside a match.</summary>
    protected Random _random = null!;

    private bool _hasStart;

    public event Action<Entity>? OnStartHandler;

    public int Tick => GameCore.Instance.GameLoop.Tick;

    public int TickLerp => GameCore.Instance.GameLoop.TickLerp;

    public int Lerp => GameCore.Instance.GameLoop.Lerp;

    public static int ToTicks(int milliseconds) => GameCore.ToTicks(milliseconds);

    public static int ToMilliseconds(int ticks) => GameCore.ToMilliseconds(ticks);

    public static int ToTicksFromSeconds(float seconds) => GameCore.ToTicksFromSeconds(seconds);

    /// <summary>Runs the handler at the start, or at once if that has happened.</summary>
    public void AddStartHandler(Action<Entity>? handler) => StartHandlers.RunOrQueue(_hasStart, ref OnStartHandler, handler, Entity);

    protected virtual void AwakeCallback()
    {
    }

    protected virtual void StartCallback()
    {
    }

    protected override void OnCreate()
    {
        if (GameCore.Enabled)
            _random = GameCore.Instance.GameRandom;

        AwakeCallback();
    }

    protected override void OnEnable()
    {
        if (_hasStart)
            GameCore.AddObserver(this);
    }

    protected override void OnDisable()
    {
        if (_hasStart)
            GameCore.RemoveObserver(this);
    }

    protected override void OnStart()
    {
        _hasStart = true;
        if (IsActiveAndEnabled)
            GameCore.AddObserver(this);

        StartCallback();
        StartHandlers.RunAndDrop(ref OnStartHandler, Entity);
    }
}
