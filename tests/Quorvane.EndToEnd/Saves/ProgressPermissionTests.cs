/*
 * Runs the game as an ordinary user on a profile whose file modes or owners stand in its way,
 * while the test itself runs as root. MakeProfile must come first, since it hands the folder to
 * that user; only then does a test change a mode or add a file. Listings taken before and after
 * the game show whether any document was touched.
 */
using System.Runtime.Versioning;

namespace Quorvane.EndToEnd.Saves;

[SupportedOSPlatform("linux")]
public sealed class ProgressPermissionTests
{
    private const UnixFileMode Nothing = 0;
    /// <summary>
    /// Read and search for everyone but write for no one: on a folder this lets documents be
    /// opened, while none can be created, renamed or removed.
    /// </summary>
    private const UnixFileMode ReadOnly = (UnixFileMode)0b101_101_101;

    [OrdinaryUserFact]
    public async Task ADocumentTheUserCannotReadStopsTheGameNamingItAndIsLeftAsItWas()
    {
        using var user = new OrdinaryUser();
        await user.MakeProfile();
        var heroes = Path.Combine(user.Profile, "ServerModel_PlayerHeroes.bin");
        File.SetUnixFileMode(heroes, Nothing);
        // Taken after the mode change; listing needs only the folder's permissions, so the
        // unreadable document is still included.
        var before = user.Listing();

        using var game = user.StartGame();

        await game.Expect($"^Error: Cannot read {heroes}");
        Assert.Equal(1, await game.ExitCode());
        Assert.Equal(before, user.Listing());
    }

    [OrdinaryUserFact]
    public async Task ASaveThatCannotBeMadeWholeLeavesTheLastOneAsItWasAndIsLoggedOncePerCause()
    {
        using var user = new OrdinaryUser();
        await user.MakeProfile();
        File.SetUnixFileMode(user.Profile, ReadOnly);
        var before = user.Listing();

        using var game = user.StartGame();
        await game.Expect("^Info: The connector cannot be reached");
        await SavingFailure.ExpectToldWhy(game, "the game may not write to its folder");
        game.CloseInput();

        Assert.Equal(0, await game.ExitCode());
        Assert.Equal(before, user.Listing());
        // The pause and the closing of the input each try to save, yet the same cause may be
        // logged only once.
        Assert.Single(game.Lines, line => line.StartsWith("Error:", StringComparison.Ordinal) && line.Contains(".bin", StringComparison.Ordinal));
    }

    [OrdinaryUserFact]
    public async Task AFileOfAnotherUserInADraftsPlaceIsTakenAwayNotWrittenThroughAndTheSaveMade()
    {
        using var user = new OrdinaryUser();
        await user.MakeProfile();
        var draft = Path.Combine(user.Profile, "ServerModel_Player.bin.tmp");
        // Written by root, so the user cannot write into it, but owning the folder lets the user
        // remove it.
        File.WriteAllText(draft, "the administrator's");
        var saved = File.GetLastWriteTimeUtc(Path.Combine(user.Profile, "ServerModel_Player.bin"));

        using var game = user.StartGame();
        await game.Expect("^Info: The connector cannot be reached");
        game.CloseInput();

        Assert.Equal(0, await game.ExitCode());
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("Error:", StringComparison.Ordinal));
        Assert.False(File.Exists(draft));
        Assert.True(File.GetLastWriteTimeUtc(Path.Combine(user.Profile, "ServerModel_Player.bin")) > saved);
    }
}
