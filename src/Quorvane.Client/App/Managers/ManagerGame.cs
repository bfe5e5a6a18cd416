using Nelvox;

namespace Quorvane.Client.App.Managers;

/// <summary>The root of the app's managers, made from the "ManagerGame" template on first use.</summary>
public sealed class ManagerGame : AutoLoadSingleton<ManagerGame>
{
    private static ManagerGame? _lastRoot;

    [Authored] private ManagerSound _managerSound = null!;
    [Authored] private ManagerPersistence _managerPersistence = null!;
    [Authored] private ManagerLocalization _managerLocalization = null!;

    static ManagerGame() => World.OnReset(() => _lastRoot = null);

    public static ManagerLocalization Localization => Root._managerLocalization;

    public static ManagerPersistence Persistence => Root._managerPersistence;

    public static ManagerSound ManagerSound => Root._managerSound;

    // At quit the root is destroyed before younger entities, whose last hooks may still ask for a manager.
    private static ManagerGame Root => _lastRoot = Instance ?? _lastRoot ?? throw new InvalidOperationException("There are no managers.");
}
