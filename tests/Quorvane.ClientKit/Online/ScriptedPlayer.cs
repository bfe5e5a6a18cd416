/*
 * Runs the client headless on real time, taking orders from standard input and reporting on
 * standard output. Main launches the game and hands it to Run, whose background task does nothing
 * but queue the lines it reads, while the main loop advances the clock, runs frames and calls Act
 * on each tenth one. Act prints what Look sees when that has changed, may make a gesture of its
 * own, and then obeys at most one queued order. The queue keeps the reading thread from touching
 * the world.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Nelvox.Settings;

namespace Quorvane.ClientKit.Online;

/// <summary>The whole game in a process of its own, in real time but without a window. It takes orders and prints what it sees.</summary>
internal sealed class ScriptedPlayer(TestGame game)
{
    private const string Usage = """
        Usage: DATA_DIR SETTINGS_FILE. Orders on standard input: "play", "give up" (with CHEATS_ENABLED), "rank",
        "pause" (put away and back, as a window minimized and restored) and "read" (prints every text on the screen).
        It quits when its input ends or the game asks to.
        """;

    private const int FramesBetweenGestures = 10;

    private readonly ConcurrentQueue<string> _orders = [];
    /// <summary>
    /// Look never returns an empty text, so the first sight is printed too.
    /// </summary>
    private string _lastSight = "";
    private bool _isGivingUp;

    private static int Main(string[] args)
    {
        if (args is not [var dataDirectory, var settingsFile])
        {
            Console.WriteLine(Usage);
            return args is ["--help"] ? 0 : 2;
        }

        // Listening first, so that what the launch itself reports is printed too.
        EngineConsole.Written += (level, message) => Console.WriteLine($"{level}: {message}");
        using var game = new TestGame(new GameOptions { DataDirectory = dataDirectory, Settings = DeploymentSettings.Load(settingsFile) });
        new ScriptedPlayer(game).Run();

        // The quit saves too. Its errors, like all, are printed already: whoever started it judges them.
        World.Shutdown();
        game.World.TakeErrors();
        return World.ExitCode;
    }

    /// <summary>
    /// A failure asks again after 0.2 seconds, without limit, so one order prints one line once a
    /// request succeeds.
    /// </summary>
    private static void AskForRank() =>
        ManagerGame.Leaderboard.GetPlayer(own => Console.WriteLine($"rank {own.Rank}: {own.Name}"), () => Timers.After(0.2f, AskForRank));

    private void Run()
    {
        var listening = Task.Run(() =>
        {
            // The end of input gives null, which completes the task and stops the loop below.
            // Orders still queued then are dropped, so keep the input open until the last one has
            // been obeyed.
            while (Console.ReadLine() is { } order)
                _orders.Enqueue(order);
        });

        for (var clock = Stopwatch.StartNew(); !listening.IsCompleted && !World.IsQuitRequested; Thread.Sleep(TimeSpan.FromSeconds(TestWorld.FrameSeconds)))
        {
            // Adds only what the world lags behind real time: at 2.50 seconds with the world at
            // 2.45, it advances 0.05. Oversleeping therefore does not add up, and the clock never
            // runs backwards.
            game.World.Time.Advance(Math.Max(0, clock.Elapsed.TotalSeconds - game.World.Time.Seconds));
            World.RunFrame();
            if (Clock.FrameCount % FramesBetweenGestures == 0)
                Act();
        }
    }

    private void Act()
    {
        var sight = Look();
        if (sight != _lastSight)
            Console.WriteLine(_lastSight = sight);

        if (sight.StartsWith("result", StringComparison.Ordinal))
            game.World.TapAt(Screen.Size / 2);
        else if (_isGivingUp)
            game.World.PressKey(Key.L);

        if (_orders.TryDequeue(out var order))
            Obey(order);
    }

    private void Obey(string order)
    {
        // Stays set once ordered, so L is pressed in later matches too, on each turn without a
        // result.
        _isGivingUp |= order == "give up";
        if (order == "play")
            game.World.Tap("Play");
        else if (order == "rank")
            AskForRank();
        else if (order == "pause")
            PutAwayAndBack();
        else if (order == "read")
            Console.WriteLine($"texts: {string.Join(" | ", game.World.VisibleTexts())}");
    }

    private static void PutAwayAndBack()
    {
        World.SetPaused(true);
        World.SetPaused(false);
    }

    private string Look()
    {
        if (!TestGame.IsInMatch)
            return TestGame.IsInLobby && ReferencesSceneMain.MetagameClient.IsConnected() ? "lobby, online" : "waiting";

        // "VICTORY!" becomes "result: victory", and Act recognizes the prefix.
        if (game.World.VisibleTexts().Select(text => text.ToLowerInvariant().TrimEnd('!')).FirstOrDefault(IsResult) is { } result)
            return $"result: {result}";

        var own = World.FindAll<PlayerController>().Find(hero => hero.IsLocalPlayer);
        var hosting = GameCore.Instance.MatchType.IsRemoteMatch() ? "remote" : "local";
        var aiming = game.World.Shows("AimStick") ? ", can aim" : "";
        return own is null ? "waiting" : GameCore.IsMatchRunning ? $"{hosting} match: {own.TeamType}{aiming}" : "countdown";

        static bool IsResult(string text) => text is "victory" or "defeat";
    }
}
