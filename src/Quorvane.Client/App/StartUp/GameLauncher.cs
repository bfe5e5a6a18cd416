using Nelvox;
using Nelvox.Settings;
using Nelvox.Sorbel;

namespace Quorvane.Client.App.StartUp;

/// <summary>The one way into the client, with or without a window.</summary>
public static class GameLauncher
{
    private const string StartUpScene = "SceneMain";
    private const string OwnFolderName = "quorvane-profile";

    /// <summary>The game's own folder within the one a player names, which may hold anything else.</summary>
    public static string OwnFolderWithin(string dataDirectory) =>
        Directory.CreateDirectory(Path.Combine(dataDirectory, OwnFolderName)).FullName;

    /// <summary>Fills a new world. The first start-up pass runs on its first frame.</summary>
    /// <param name="isDebug">Whether a key opens the developer's options, which grant currency.</param>
    public static void Start(DeploymentSettings settings, bool isDebug = false)
    {
        DeploymentSettings.Current = settings;
        TrustedAuthority.Current = settings.Trust.ReadAuthority();
        MainQueueDispatcher.Create();
        Scenes.LoadNow(StartUpScene);
        Scenes.SetActive(StartUpScene);
        ServiceModules.Start();
        if (isDebug)
            DebugConsole.Install();
    }
}
