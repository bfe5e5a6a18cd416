/*
 * Checks that one profile folder serves one program at a time, whether the other is a second game
 * or the profile tool. The holder must be seen running before the rival starts, or the rival could
 * take the folder first. A refused program exits with code 1 and prints a single line naming the
 * folder.
 */
using System.Diagnostics;

namespace Quorvane.EndToEnd.Saves;

public sealed class SecondCopyTests
{
    private const string Started = "^(The connector cannot be reached)";

    [LinuxFact]
    public async Task ASecondCopyOnOneFolderIsRefusedAtOnceWhileTheFirstPlaysOnAndSaves()
    {
        using var data = new TempFolder();
        var profile = Path.Combine(data.Path, "quorvane-profile");
        using var first = StartGame(data);
        await first.Expect(Started);

        using var second = StartGame(data);

        Assert.Equal(1, await second.ExitCode());
        Assert.Equal($"Another copy of the game is playing from {profile}; close it first, or give this one another --data-dir.", Assert.Single(second.Lines));
        // The first copy is stopped only after the second was refused, so its clean exit and six
        // documents show that the refusal did it no harm.
        first.SendSigterm();
        Assert.Equal(0, await first.ExitCode());
        Assert.Equal(6, Directory.GetFiles(profile, "*.bin").Length);
    }

    [LinuxFact]
    public async Task TheFolderOfACopyThatWasKilledIsFreeForTheNext()
    {
        using var data = new TempFolder();
        using (var killed = StartGame(data))
        {
            await killed.Expect(Started);
            killed.Kill();
            // The next copy may start only when the killed process has ended, since until then it
            // could still hold the folder.
            await killed.ExitCode();
        }

        using var next = StartGame(data);

        await next.Expect(Started);
        next.SendSigterm();
        Assert.Equal(0, await next.ExitCode());
    }

    [LinuxFact]
    public async Task TheProfileToolWritesNothingIntoAFolderThatIsHeld()
    {
        using var data = new TempFolder();
        var profile = Directory.CreateDirectory(Path.Combine(data.Path, "quorvane-profile")).FullName;
        // flock locks the folder itself and then runs the command, so "held" is printed only once
        // the lock is taken; cat keeps it until its input closes.
        using var holder = new RunningProgram(new ProcessStartInfo("flock", [profile, "-c", "echo held; exec cat"]));
        await holder.Expect("^(held)$");

        using var tool = new RunningProgram("Quorvane.Tool", ["profile", "--data-dir", data.Path]);

        Assert.Equal(1, await tool.ExitCode());
        Assert.Equal($"Another copy of the game is playing from {profile}; close it first, or give this one another --data-dir.", Assert.Single(tool.Lines));
        // The test made this folder empty, so any entry would be the tool's.
        Assert.Empty(Directory.EnumerateFileSystemEntries(profile));
    }

    private static RunningProgram StartGame(TempFolder data) => new(
        "Quorvane.Desktop",
        ["--data-dir", data.Path],
        ("SDL_VIDEO_DRIVER", "offscreen"),
        ("SDL_AUDIO_DRIVER", "dummy"),
        ("XDG_RUNTIME_DIR", data.Path));
}
