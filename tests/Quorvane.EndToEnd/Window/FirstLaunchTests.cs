/*
 * Plays a first launch from outside: a virtual X display is started, then the game on it with an
 * empty data folder, and its printed lines are followed up to the lobby. The game is then ended by
 * SIGTERM and must exit with 0, print no error and leave a .bin file behind.
 */
using System.Diagnostics;

namespace Quorvane.EndToEnd.Window;

public sealed class FirstLaunchTests
{
    [LinuxTheory]
    [InlineData("400x780")]
    public async Task RealKeysAndClicksLeadFromAnEmptyFolderThroughTheFirstLessonIntoTheLobby(string displaySize)
    {
        using var data = new TempFolder();
        using var display = new RunningProgram(new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {displaySize}x24 -nolisten tcp"));
        // With -displayfd 1 Xvfb prints the display number it chose once it is ready, so "99"
        // becomes ":99" and the game cannot start too early.
        using var game = new RunningProgram(
            "Quorvane.WindowKit",
            ["--data-dir", data.Path],
            ("DISPLAY", $":{await display.Expect(@"^(\d+)$")}"),
            ("SDL_VIDEO_DRIVER", "x11"),
            ("SDL_AUDIO_DRIVER", "dummy"),
            ("XDG_RUNTIME_DIR", data.Path));

        // Each step restarts the patience, so a slow machine may take its time over the whole.
        var line = "";
        while (line != "the lobby points at Play")
            line = await game.Expect("^(reached .*|the lobby points at Play)$");

        game.SendSigterm();
        Assert.Equal(0, await game.ExitCode());
        Assert.DoesNotContain(game.Lines, printed => printed.StartsWith("Error") || printed.Contains("\"@l\":\"Fatal\""));
        Assert.NotEmpty(Directory.GetFiles(data.Path, "*.bin", SearchOption.AllDirectories));
        // The display goes after the game, which needs its X connection until it has exited.
        display.SendSigterm();
        await display.ExitCode();
    }
}
