namespace Quorvane.Simulation.Core;

/// <summary>The hub: holds every service of the running match and drives the simulation once per frame.</summary>
/// <remarks>The services exist only while <see cref="Enabled"/> is true.</remarks>
public sealed partial class GameCore : Singleton<GameCore>
{
    private static bool _enabled;

    static GameCore() => World.OnReset(() => _enabled = false);

    /// <summary>True from set-up until <see cref="Clear"/> or application quit.</summary>
    public static new bool Enabled => _enabled;

    public static GameConfig Config => Instance.GameConfig;

    public static TeamManager TeamManager => Instance.RefereeHolder.MatchReferee!.TeamManager;

    /// <summary>Null until the referee has been spawned in this process.</summary>
    public static MatchReferee? Referee => Instance.RefereeHolder?.MatchReferee.OrNull();

    /// <summary>Gameplay acts only while this holds.</summary>
    public static bool IsMatchRunning => Referee is { State: MatchState.Running };

    public static bool IsClient => Instance is { Client: not null };

    public static bool IsServer => Instance is { Server: not null };

    public MatchType MatchType { get; private set; }

    public GameConfig GameConfig { get; private set; } = null!;

    public RulesetData CurrentRuleset { get; private set; } = null!;

    public GameObjectFactory GameObjectFactory { get; private set; } = null!;

    public GameLoop GameLoop { get; private set; } = null!;

    public GamePhysics GamePhysics { get; private set; } = null!;

    public NetworkStatusManager NetworkStatusManager { get; private set; } = null!;

    /// <summary>Inputs executed once per tick.</summary>
    public GameInputProcessor GameInputProcessor { get; private set; } = null!;

    /// <summary>Client-only inputs executed once per frame.</summary>
    public GameInputProcessor ClientInputProcessor { get; private set; } = null!;

    public MatchRefereeHolder RefereeHolder { get; private set; } = null!;

    public BotCommonData BotCommonData { get; private set; } = null!;

    /// <summary>The one random source of the match.</summary>
    public Random GameRandom { get; private set; } = null!;

    /// <summary>Null on a dedicated server.</summary>
    public GameNetworkClient? Client { get; private set; }

    /// <summary>Null on a remote client.</summary>
    public GameNetworkServer? Server { get; private set; }

    public static int ToTicks(int milliseconds) => (milliseconds * GameConstants.TicksPerSecond + 999) / 1000;

    public static int ToMilliseconds(int ticks) => (ticks * 1000 + GameConstants.TicksPerSecond - 1) / GameConstants.TicksPerSecond;

    public static int ToTicksFromSeconds(float seconds) => ToTicks((int)MathF.Ceiling(seconds * 1000f));

    /// <summary>Registers the component with every observer list whose interface it implements.</summary>
    public static void AddObserver(object component)
    {
        if (!_enabled)
            return;

        if (component is IGameFixedUpdateObserver perTick)
            Instance.GameLoop.AddObserver(perTick);
        if (component is IGameUpdateObserver perFrame)
            Instance.GameLoop.AddObserver(perFrame);
        if (component is IGamePhysicsObserver physics)
            Instance.GamePhysics.AddObserver(physics);
    }

    public static void RemoveObserver(object component)
    {
        if (!_enabled)
            return;

        if (component is IGameFixedUpdateObserver perTick)
            Instance.GameLoop.RemoveObserver(perTick);
        if (component is IGameUpdateObserver perFrame)
            Instance.GameLoop.RemoveObserver(perFrame);
        if (component is IGamePhysicsObserver physics)
            Instance.GamePhysics.RemoveObserver(physics);
    }

    protected override void OnFrame()
    {
        if (!_enabled)
            return;

        GameLoop.RunTicks();
        if (!_enabled)
            return;

        GameLoop.RunFrame();
        if (_enabled)
            CheckLink();
    }

    private void CheckLink()
    {
        if (Server is not null || Client is null || Referee?.State.HasStarted() != true)
            return;

        NetworkStatusManager.UpdatePing(NetworkTime.RoundTripMs);
        if (NetworkStatusManager.ShouldDisconnect)
            Client.Disconnect(true);
    }
}
