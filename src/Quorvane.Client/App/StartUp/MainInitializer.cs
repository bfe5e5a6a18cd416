namespace Quorvane.Client.App.StartUp;

public sealed partial class MainInitializer
{
    /// <summary>The match server that developers join without matchmaking.</summary>
    [Authored] private string _ip = "127.0.0.1";

    /// <summary>That server's port.</summary>
    [Authored] private ushort _port = 7788;

    /// <summary>Set before a restart to make the next pass start a match against bots.</summary>
    public static bool AfterMatchMakingError { get; set; }

    public static string IP => Current._ip;

    public static ushort Port => Current._port;

    /// <summary>Runs the start-up pass again, once a match has been torn down.</summary>
    public static void Initialize()
    {
        if (!World.IsQuitting)
            Current.Init();
    }

    public static void Restart(Action? afterRestart = null) => SceneLoader.UnloadAllScenes(() =>
    {
        Current.Init();
        afterRestart?.Invoke();
    });

    /// <summary>Wipes the game's own folder and starts over as a new player.</summary>
    public static void ClearAndReload()
    {
        Preferences.DeleteAll();
        Preferences.Save();

        // A link is removed, never followed. The lock stays, or another copy of the game could take the folder.
        foreach (var entry in new DirectoryInfo(World.DataDirectory).GetFileSystemInfos())
        {
            if (entry.Name == FolderLock.FileName)
                continue;

            if (entry is DirectoryInfo { LinkTarget: null } folder)
                folder.Delete(recursive: true);
            else
                entry.Delete();
        }

        ManagerGame.Persistence.ReloadData();
        Restart();
    }

    protected override void OnStart() => Init();

    private void Init()
    {
        InitMetagame();
        ManagerGame.Notifications.Setup();
        ManagerGame.Leaderboard.Setup(CacheCollection.PlayerCache, new DalvueClient());
        ClientCollection.BattleClient.ResendUnsentScore();
        ManagerGame.Shop.Setup(CacheCollection.PlayerCache.ID);
        Shell.Presentation = new MatchPresentation();
        Shell.Tutorial = new TutorialPrompts();

        var matchFactory = new MatchFactory(new GameObjectFactory(GameConfig), GameConfig, new MetagameBattleConfig());
        ReferencesSceneMain.MatchFactory = matchFactory;

        var clientInitializer = Entity.Get<ClientInitializer>() ?? Entity.Add<ClientInitializer>();
        SceneLoader.LoadSceneOverscreen(() => clientInitializer.Setup(matchFactory, AfterMatchMakingError));
    }
}
