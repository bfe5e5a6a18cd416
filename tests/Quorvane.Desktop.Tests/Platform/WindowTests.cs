/*
 * Runs the built game as a process of its own and judges it by its output, its exit code and the
 * files it leaves. Tests of the window start Xvfb and send input with xdotool, while tests of
 * quitting use SDL's offscreen driver. Each waits for a certain line before its next step, so that
 * a signal or click does not arrive too early. Play points the game at the _data folder, which is
 * also where the saved documents are looked for.
 */
using System.Diagnostics;

namespace Quorvane.Desktop.Tests.Platform;

/// <summary>Starts the real program on a virtual display.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [LinuxTheory]
    [InlineData("TERM")]
    public Task AClickReachesAButtonInAResizedWindowAndASignalRunsTheHooks(string signal) => ClickInAResizedWindowAndStopBy(signal);

    [LinuxTheory(NeedsInterrupt = true)]
    [InlineData("INT")]
    public Task CtrlCAlsoLetsTheHooksRun(string signal) => ClickInAResizedWindowAndStopBy(signal);

    private async Task ClickInAResizedWindowAndStopBy(string signal)
    {
        // With -displayfd 1 the server picks a free display number itself and prints it once it is
        // ready, so runs side by side do not collide and no wait is needed.
        using var server = new RunningProgram(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1000x800x24 -nolisten tcp"));
        var display = ("DISPLAY", $":{await server.Expect(@"^(\d+)$")}");
        using var game = Play("--preview WindowCheck", display);
        await game.Expect("No audio device");
        await game.Expect("started");

        // In 900 x 600 the screen is 307 wide and centred, and the button's middle is about 60 from the top.
        await Drive("search --name Quorvane windowmove 0 0 windowsize --sync 900 600 windowfocus --sync key Escape");
        // The answer to Escape proves that the resized window has the focus and takes input,
        // before the click is sent.
        await game.Expect("back key");
        await Drive("mousemove 450 60 click 1");
        await game.Expect("clicked");

        game.Send(signal);
        Assert.Equal(0, await game.ExitCode());
        // The last three lines are compared, so the hooks must run in this order, pause before
        // quit, with nothing logged after them.
        Assert.Equal(["Window check: clicked", "Window check: paused", "Window check: quit"], game.Lines[^3..]);
        // The display goes last, since a game that lost it while quitting could not end in the
        // normal way.
        server.SendSigterm();
        await server.ExitCode();

        async Task Drive(string commands)
        {
            // Waiting for xdotool to end with 0 keeps the steps in order and makes a window it
            // could not find fail here.
            using var driver = new RunningProgram(new ProcessStartInfo("xdotool", commands), display);
            Assert.Equal(0, await driver.ExitCode());
        }
    }

    [LinuxTheory]
    [InlineData("TERM", 2)]
    [InlineData("TERM", 3)]
    public Task SignalsThatComeTogetherAreOneRequestAndTheQuitSaveIsWritten(string signal, int copies) => QuitBy(signal, copies);

    [LinuxTheory(NeedsHangUp = true)]
    [InlineData("HUP", 1)]
    [InlineData("HUP", 2)]
    public Task AHangUpIsARequestToQuitAndTheQuitSaveIsWritten(string signal, int copies) => QuitBy(signal, copies);

    /// <summary>
    /// The copies are sent together and must count as one request. If the second ended the game at
    /// once, the exit code or the set of documents would give it away.
    /// </summary>
    private async Task QuitBy(string signal, int copies)
    {
        using var game = Play("", ("SDL_VIDEO_DRIVER", "offscreen"));
        await game.Expect("matches are against bots");

        game.Send(signal, copies);
        Assert.Equal(0, await game.ExitCode());
        Assert.Equal(SavedDocuments, Documents());
    }

    /// <summary>
    /// Kept in ordinal order, because Documents sorts that way and the two are compared item by
    /// item.
    /// </summary>
    private static string[] SavedDocuments { get; } =
        ["MetaOnboarding", "ServerModel_Player", "ServerModel_PlayerChests", "ServerModel_PlayerHeroes", "SettingsPlayerData", "StarterOfferData"];

    /// <summary>
    /// The pattern leaves out drafts, which end in .bin.tmp, so only finished saves are counted.
    /// </summary>
    private string?[] Documents() =>
        [.. Directory.GetFiles(_data.Path, "*.bin", SearchOption.AllDirectories).Select(Path.GetFileNameWithoutExtension).Order(StringComparer.Ordinal)];

    /// <summary>
    /// The first row blocks the draft of the preferences, so the documents must still all be
    /// written. The second blocks the draft of one document, so there only the clean exit can be
    /// asked for.
    /// </summary>
    [LinuxTheory(NeedsHangUp = true)]
    [InlineData("preferences.json.tmp", true)]
    [InlineData("ServerModel_Player.bin.tmp", false)]
    public async Task LinesLoggedAfterTheTerminalHasClosedStopNeitherTheQuitHooksNorTheQuitSave(string obstacle, bool blocksOnlyThePreferences)
    {
        using var terminal = new Terminal();
        // The shell takes the terminal's path as $0 and the rest as $@, ties all three standard
        // streams to the terminal, and is then replaced by the game through exec. The signal sent
        // later thus reaches the game and not a shell around it.
        using var game = new RunningProgram(
            new ProcessStartInfo(
                "sh",
                ["-c", "exec \"$@\" <\"$0\" >\"$0\" 2>&1", terminal.Path, "dotnet", Repository.Program("Quorvane.Desktop"), "--data-dir", _data.Path]),
            [("DISPLAY", ""), ("SDL_VIDEO_DRIVER", "offscreen"), ("XDG_RUNTIME_DIR", _data.Path), ("SDL_AUDIO_DRIVER", "none")]);
        terminal.Expect("matches are against bots");

        // The saves of the quit must make every document again. A folder in a draft's place makes a save fail for a cause
        // not yet logged, so that its error is logged on the way out: the preferences' before the documents', or the
        // documents' own.
        foreach (var document in Directory.GetFiles(_data.Path, "*.bin*", SearchOption.AllDirectories))
            File.Delete(document);
        // The preferences' folder is the profile, where the obstacle has to stand; Single fails
        // the test if there is not exactly one.
        var profile = Path.GetDirectoryName(Directory.GetFiles(_data.Path, "preferences.json", SearchOption.AllDirectories).Single())!;
        Directory.CreateDirectory(Path.Combine(profile, obstacle));
        // The terminal goes before the signal, so that whatever is logged on the way out meets a
        // closed terminal.
        terminal.HangUp();

        game.Send("HUP");
        Assert.Equal(0, await game.ExitCode());
        if (blocksOnlyThePreferences)
            Assert.Equal(SavedDocuments, Documents());
    }

    /// <summary>
    /// The rows try both sides too small, only the height too small, and a size that is allowed and
    /// must be left alone: 200 × 200 becomes 320 × 625, and 1900 × 500 keeps its width.
    /// </summary>
    [LinuxTheory]
    [InlineData("200 200", "320x625")]
    [InlineData("1900 500", "1900x625")]
    [InlineData("400 900", "400x900")]
    public async Task TheWindowCannotBeMadeTooSmallToRead(string asked, string geometry)
    {
        using var server = new RunningProgram(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 2000x1000x24 -nolisten tcp"));
        var display = ("DISPLAY", $":{await server.Expect(@"^(\d+)$")}");
        using var game = Play("--preview WindowCheck", display);
        await game.Expect("started");

        // Without a window manager nothing but the game itself holds the window to its minimum.
        using (var shrink = new RunningProgram(new ProcessStartInfo("xdotool", $"search --name Quorvane windowsize --sync {asked}"), display))
            Assert.Equal(0, await shrink.ExitCode());

        // The game may correct its size only after xdotool has returned, so the shell asks again
        // until the size is right. The $ stops a longer number from matching.
        using var look = new RunningProgram(
            new ProcessStartInfo("sh", ["-c", $"until xdotool search --name Quorvane getwindowgeometry | grep -q 'Geometry: {geometry}$'; do :; done"]),
            display);
        Assert.Equal(0, await look.ExitCode());
        game.Send("TERM");
        Assert.Equal(0, await game.ExitCode());
        server.SendSigterm();
        await server.ExitCode();
    }

    [LinuxTheory]
    [InlineData("--debug", "", "needs a display")]
    [InlineData("--debug", "offscreen", "needs OpenGL 3.3")]
    [InlineData("--fullscreen", "", "--fullscreen")]
    [InlineData("--settings", "", "--settings needs a value")]
    [InlineData("--settings /no/such.json", "", "/no/such.json")]
    public async Task WhatCannotStartSaysWhyInOneLine(string arguments, string videoDriver, string complaint)
    {
        // The override makes Mesa report OpenGL 3.1, below the 3.3 that the offscreen row is
        // refused for.
        using var game = Play(arguments, ("SDL_VIDEO_DRIVER", videoDriver), ("MESA_GL_VERSION_OVERRIDE", "3.1"));

        Assert.NotEqual(0, await game.ExitCode());
        // Single demands exactly one line of output, so a stack trace beside the complaint fails
        // the test.
        Assert.Contains(complaint, Assert.Single(game.Lines));
    }

    /// <summary>The game, cut off from the developer's own display and speakers.</summary>
    private RunningProgram Play(string arguments, params (string, string)[] environment) => new(
        "Quorvane.Desktop",
        ["--data-dir", _data.Path, .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)],
        [("DISPLAY", ""), ("SDL_VIDEO_DRIVER", ""), ("XDG_RUNTIME_DIR", _data.Path), ("SDL_AUDIO_DRIVER", "none"), .. environment]);
}
