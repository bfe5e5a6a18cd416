/*
 * Builds a finished profile with the profile tool, puts a pipe, folder or link where the game
 * expects a file, and runs the desktop game on it. Each run waits for the line saying that the
 * connector cannot be reached, then ends the game with SIGTERM and expects exit code 0. What lies
 * in the profile afterwards shows whether the quit save was made.
 */
namespace Quorvane.EndToEnd.Saves;

/// <summary>The real game started on a finished profile where something that is no file of its own stands in a file's place.</summary>
public sealed class DataFolderObstacleTests
{
    private const string Started = "^(The connector cannot be reached)";
    /// <summary>
    /// Counted with "*.bin", which leaves out drafts ending in ".bin.tmp" and copies ending in
    /// ".damaged".
    /// </summary>
    private const int Documents = 6;

    [LinuxTheory]
    [InlineData("pending-notifications.jsonl")]
    [InlineData("journals/analytics.jsonl")]
    [InlineData("ServerModel_Player.bin.tmp")]
    public async Task APipeInAFilesPlaceNeitherHoldsUpTheStartNorTheQuitSave(string file)
    {
        using var data = new TempFolder();
        var profile = await MakeProfile(data);
        // Taken before the game starts, so that a later time proves the quit save replaced what
        // the tool wrote.
        var saved = File.GetLastWriteTimeUtc(Path.Combine(profile, "ServerModel_Player.bin"));
        NamedPipe.Make(Path.Combine(profile, file));

        using var game = StartGame(data);
        await game.Expect(Started);
        game.SendSigterm();

        Assert.Equal(0, await game.ExitCode());
        Assert.Equal(Documents, Directory.GetFiles(profile, "*.bin").Length);
        Assert.True(File.GetLastWriteTimeUtc(Path.Combine(profile, "ServerModel_Player.bin")) > saved);
    }

    [LinuxTheory]
    [InlineData(Obstacle.Folder)]
    [InlineData(Obstacle.LinkToFolder)]
    [InlineData(Obstacle.LinkToNothing)]
    [InlineData(Obstacle.LinkLoop)]
    public async Task WhatIsNoFileInADocumentsPlaceIsSetAsideAndTheGameStartsEachTime(string kind)
    {
        using var data = new TempFolder();
        var profile = await MakeProfile(data);
        var chests = Obstacle.Put(Path.Combine(profile, "ServerModel_PlayerChests.bin"), kind);

        // The second start meets the ".damaged" entry that the first one left, and must get by
        // with it there.
        for (var start = 0; start < 2; start++)
        {
            using var game = StartGame(data);
            await game.Expect(Started);
            game.SendSigterm();
            Assert.Equal(0, await game.ExitCode());
        }

        Assert.True(File.Exists(chests));
        // File.Exists follows links, so only a null LinkTarget shows that the document is now a
        // file of its own.
        Assert.Null(new FileInfo(chests).LinkTarget);
        Assert.True(Path.Exists(chests + ".damaged"));
        Assert.False(Path.Exists(Path.Combine(profile, "saving.journal")));
    }

    private static async Task<string> MakeProfile(TempFolder data)
    {
        using (var tool = new RunningProgram("Quorvane.Tool", ["profile", "--data-dir", data.Path]))
            Assert.Equal(0, await tool.ExitCode());

        return Path.Combine(data.Path, "quorvane-profile");
    }

    /// <summary>
    /// The offscreen and dummy SDL drivers let the game run without a display or a sound device.
    /// </summary>
    private static RunningProgram StartGame(TempFolder data) => new(
        "Quorvane.Desktop",
        ["--data-dir", data.Path],
        ("SDL_VIDEO_DRIVER", "offscreen"),
        ("SDL_AUDIO_DRIVER", "dummy"),
        ("XDG_RUNTIME_DIR", data.Path));
}
