/*
 * Runs the game on a full disk of its own, makes it save, and checks that the player is told why
 * it failed while the stored documents stay untouched.
 */
namespace Quorvane.EndToEnd.Saves;

public sealed class FullDiskTests
{
    [FullDiskFact]
    public async Task ASaveOnAFullDiskLeavesTheLastOneAsItWasAndTellsThePlayerTheDiskIsFull()
    {
        using var disk = new FullDisk();
        await disk.MakeProfile();

        using var game = disk.StartGame();
        await game.Expect("^Info: The connector cannot be reached");
        await SavingFailure.ExpectToldWhy(game, "the disk is full");
        game.CloseInput();

        Assert.Equal(0, await game.ExitCode());
        var (before, after) = disk.Listings();
        // The listings hold names, sizes and write times, so a leftover draft or a rewritten
        // document would show.
        Assert.Equal(before, after);
        Assert.Contains("No space left on device", Assert.Single(game.Lines, line => line.StartsWith("Error: Cannot save the progress", StringComparison.Ordinal)));
    }
}
