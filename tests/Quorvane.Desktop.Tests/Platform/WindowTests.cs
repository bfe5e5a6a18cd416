namespace Quorvane.Desktop.Tests.Platform;

/// <summary>Starts the real program on a virtual display.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [LinuxTheory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public async Task AClickReachesAButtonInAResizedWindowAndASignalRunsTheHooks(string signal)
    {
        using var server = new ChildProcess("Xvfb", ["-displayfd", "1", "-screen", "0", "1000x800x24", "-nolisten", "tcp"]);
        var display = $":{await server.ReadOutputLine()}";
        using var game = Play(display, "--preview", "WindowCheck");
        await game.Expect("No audio device");
        await game.Expect("started");

        // In 900 x 600 the screen is 307 wide and centred, and the button's middle is about 60 from the top.
        await Drive("search --name Quorvane windowmove 0 0 windowsize --sync 900 600 windowfocus --sync key Escape");
        await game.Expect("back key");
        await Drive("mousemove 450 60 click 1");
        await game.Expect("clicked");

        await game.Signal(signal);
        var (exitCode, lines) = await game.Finish();
        await server.Signal("TERM");
        await server.Finish();
        Assert.Equal(["Window check: paused", "Window check: quit"], lines);
        Assert.Equal(0, exitCode);

        async Task Drive(string commands)
        {
            using var driver = new ChildProcess("xdotool", commands.Split(' '), ("DISPLAY", display));
            Assert.Equal(0, (await driver.Finish()).ExitCode);
        }
    }

    [LinuxTheory]
    [InlineData("--debug", "needs a display")]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--settings", "--settings needs a value")]
    [InlineData("--settings /no/such.json", "/no/such.json")]
    public async Task WhatCannotStartSaysWhyInOneLine(string arguments, string complaint)
    {
        using var game = Play(display: null, arguments.Split(' '));

        var (exitCode, lines) = await game.Finish();

        Assert.NotEqual(0, exitCode);
        Assert.Contains(complaint, Assert.Single(lines));
    }

    [LinuxTheory]
    [InlineData("3.1")]
    public async Task AnOlderOpenGlIsRefusedInOneLine(string version)
    {
        using var game = new ChildProcess(
            "dotnet",
            [Repository.Program("Quorvane.Desktop"), "--data-dir", _data.Path],
            ("SDL_VIDEO_DRIVER", "offscreen"),
            ("MESA_GL_VERSION_OVERRIDE", version));

        var (exitCode, lines) = await game.Finish();

        Assert.Equal(1, exitCode);
        Assert.Contains("OpenGL 3.3", Assert.Single(lines));
    }

    private ChildProcess Play(string? display, params string[] arguments) => new(
        "dotnet",
        [Repository.Program("Quorvane.Desktop"), "--data-dir", _data.Path, .. arguments],
        ("DISPLAY", display),
        ("WAYLAND_DISPLAY", null),
        ("XDG_RUNTIME_DIR", _data.Path),
        ("SDL_VIDEO_DRIVER", null),
        ("SDL_AUDIO_DRIVER", "none"));
}
