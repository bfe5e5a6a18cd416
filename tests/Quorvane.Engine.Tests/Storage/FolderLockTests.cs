/*
 * Checks that FolderLock.Take gives a folder to one holder at a time, and that the lock ends with
 * its holder, whether by Dispose or by the death of the process.
 */
using System.Diagnostics;

namespace Quorvane.Engine.Tests.Storage;

public sealed class FolderLockTests
{
    [Fact]
    public void ASecondHolderIsRefusedByNameUntilTheFirstLetsGo()
    {
        using var folder = new TempFolder();
        var first = FolderLock.Take(folder.Path);

        Assert.Equal(folder.Path, Assert.Throws<FolderInUseException>(() => FolderLock.Take(folder.Path)).Folder);
        first.Dispose();
        FolderLock.Take(folder.Path).Dispose();
    }

    [LinuxFact]
    public async Task TheLockIsTheSystemsSoAProcessKilledHoldingItLeavesTheFolderFree()
    {
        using var folder = new TempFolder();
        // "held" is printed only once flock has the lock, and cat then keeps the command running
        // until the kill.
        using var holder = new RunningProgram(new ProcessStartInfo("flock", [folder.Path, "-c", "echo held; exec cat"]));
        await holder.Expect("^(held)$");

        Assert.Throws<FolderInUseException>(() => FolderLock.Take(folder.Path));
        holder.Kill();
        // A kill takes effect some time later, so the exit is awaited before the lock is tried.
        await holder.ExitCode();

        FolderLock.Take(folder.Path).Dispose();
    }

    [LinuxFact]
    public void AProgramStartedWhileTheLockIsHeldDoesNotKeepItAfterwards()
    {
        using var folder = new TempFolder();
        var held = FolderLock.Take(folder.Path);
        // This program outlives the lock, so a handle it had inherited would make the last Take
        // fail.
        using var program = new RunningProgram(new ProcessStartInfo("cat"));

        held.Dispose();

        FolderLock.Take(folder.Path).Dispose();
    }
}
