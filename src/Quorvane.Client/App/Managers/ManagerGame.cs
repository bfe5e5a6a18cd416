using Nelvox;

namespace Quorvane.Client.App.Managers;

/// <summary>The root of the app's managers, made from the "ManagerGame" template on first use.</summary>
public sealed class ManagerGame : AutoLoadSingleton<ManagerGame>
{
    private static ManagerGame? _lastRoot;

    [Authored] private ManagerAnalyticsEvents _managerAnalyticsEvents = null!;
    [Authored] private ManagerShop _managerShop = null!;
    [Authored] private ManagerSound _managerSound = null!;
    [Authored] private ManagerPersistence _managerPersistence = null!;
    [Authored] private ManagerLocalization _managerLocalization = null!;
    [Authored] private ManagerLeaderboard _managerLeaderboard = null!;

    private readonly ManagerNotification _managerNotification = new();
    private bool _didInitialize;
    private bool _didStart;

    static ManagerGame() => World.OnReset(() => _lastRoot = null);

    public static ManagerLocalization Localization => Root._managerLocalization;

    public static ManagerPersistence Persistence => Root._managerPersistence;

    public static ManagerAnalyticsEvents Analytics => Root._managerAnalyticsEvents;

    public static ManagerSound ManagerSound => Root._managerSound;

    public static ManagerNotification Notifications => Root._managerNotification;

    public static ManagerShop Shop => Root._managerShop;

    public static ManagerLeaderboard Leaderboard => Root._managerLeaderboard;

    // At quit the root is destroyed before younger entities, whose last hooks may still ask for a manager.
    private static ManagerGame Root => _lastRoot = Instance ?? _lastRoot ?? throw new InvalidOperationException("There are no managers.");

    public static bool DidStart() => Root._didStart;

    /// <summary>Settles the process-wide settings; only the first call does anything.</summary>
    public static void Initialize()
    {
        var root = Root;
        if (root._didInitialize)
            return;

        root.Entity.KeepAcrossScenes();
        Clock.TargetFrameRate = GameConstants.FrameRate;
        TimeUtils.ResetTimeScale();
        root._didInitialize = true;
    }

    public void Setup() => _managerPersistence.MetaOnboarding.Setup();

    protected override void OnStart()
    {
        Setup();
        _didStart = true;
    }
}
