using Nelvox.Bridge;
using Nelvox.Bridge.Desktop;

namespace Quorvane.ClientKit;

/// <summary>The whole client, launched as the desktop launches it, but headless and on a manual clock.</summary>
public sealed class TestGame : IDisposable
{
    private readonly GameOptions _options;

    /// <summary>Launches the game; no frame has run yet.</summary>
    public TestGame(GameOptions? options = null)
    {
        _options = options ?? new GameOptions();
        World = new TestWorld(defaults => defaults with
        {
            DataDirectory = GameLauncher.OwnFolderWithin(_options.DataDirectory ?? defaults.DataDirectory),
            Seed = _options.Seed,
        });

        Preferences.SetString("ABGroup", _options.TestGroup);
        Launch();
        PreparedProfile.AdvanceTo(_options.Step);
        _options.Prepare?.Invoke(ManagerGame.Persistence);
    }

    public TestWorld World { get; }

    public static bool IsInLobby => Scenes.IsLoaded(SceneLoader.NameSceneMetagame) && !ReferencesSceneOverscreen.IsShown;

    public static bool IsInMatch => Scenes.IsLoaded(SceneLoader.NameSceneGameplay) && !ReferencesSceneOverscreen.IsShown;

    /// <summary>A player at the given step, looking at the first screen: the first lesson or the lobby.</summary>
    public static TestGame At(OnboardingStep step, GameOptions? options = null)
    {
        var game = new TestGame((options ?? new GameOptions()) with { Step = step });
        game.AwaitFirstScreen();
        return game;
    }

    /// <summary>A player in the lobby who has finished every lesson and may play online.</summary>
    public static TestGame Veteran(GameOptions? options = null) => At(OnboardingStep.StartMatch, (options ?? new GameOptions()) with
    {
        Prepare = documents =>
        {
            PreparedProfile.MakeReadyForOnline();
            options?.Prepare?.Invoke(documents);
        },
    });

    public void AwaitFirstScreen() => World.RunUntil(() => IsInLobby || IsInMatch);

    public void AwaitLobby() => World.RunUntil(() => IsInLobby);

    public void AwaitMatch() => World.RunUntil(() => IsInMatch);

    /// <summary>Leaves the first screen for a match in this process, with its HUD, without going through matchmaking.</summary>
    public void StartLocalMatch(MatchType matchType)
    {
        var isLoaded = false;
        SceneLoader.UnloadAllScenes(() => ReferencesSceneMain.MatchFactory.CreateDefaultLocalMatch(matchType, () => isLoaded = true));
        World.RunUntil(() => isLoaded);
    }

    /// <summary>Quits, and opens the game again on the same profile.</summary>
    public void Relaunch(double secondsAway = 0)
    {
        World.Relaunch(secondsAway);
        Launch();
        AwaitFirstScreen();
    }

    public void Dispose() => World.Dispose();

    private void Launch()
    {
        PlatformBridge.Install(new DeviceLibrary(_ => _options.Language, DeviceLibrary.SystemBootTime));
        GameLauncher.Start(_options.Settings, _options.IsDebug);
    }
}
