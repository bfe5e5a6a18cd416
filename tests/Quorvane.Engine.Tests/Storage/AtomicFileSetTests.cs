/*
 * Writes sets of files with AtomicFileSet into a temporary folder, then checks the contents and
 * the names left there. A change goes through drafts ending in .tmp and a journal that names the
 * files; each draft then takes its file's place, with the old file kept as .bkp if asked, and the
 * journal is removed last. Once the journal is in place, Recover finishes the change; without one
 * the old files stand. Some tests lay out such a half-done folder by hand, so they depend on these
 * suffixes and on the journal's format.
 */
using System.Text;

namespace Quorvane.Engine.Tests.Storage;

public sealed class AtomicFileSetTests
{
    /// <summary>
    /// With a draft suffix of 4 characters the test's name has 252, which fits, and its draft 256,
    /// which does not.
    /// </summary>
    private const int MaxNameLength = 255;

    [Fact]
    public void ASetWithAFileThatCannotBeWrittenIsNotWrittenAtAll()
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, "a"), "old a");
        File.WriteAllText(Path.Combine(folder.Path, "c"), "old c");

        // A name that fits, whose draft's name is one character too long for the file system.
        var b = new string('b', MaxNameLength - AtomicFile.DraftSuffix.Length + 1);

        var error = Assert.ThrowsAny<IOException>(() => AtomicFileSet.Write(
            folder.Path, [("a", "new a"u8.ToArray()), (b, "new b"u8.ToArray()), ("c", "new c"u8.ToArray())], keepBackups: true));

        Assert.Contains(b, error.Message);
        // Neither a draft of a or c nor a journal may be left behind by the set that failed.
        Assert.Equal(["a", "c"], Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName).Order());
        Assert.Equal(("old a", "old c"), (File.ReadAllText(Path.Combine(folder.Path, "a")), File.ReadAllText(Path.Combine(folder.Path, "c"))));
    }

    [Fact]
    public void TheBackupsAreTheSetBeforeTheLastOneThatKeptThem()
    {
        using var folder = new TempFolder();
        foreach (var (version, keep) in (ValueTuple<string, bool>[])[("1", true), ("2", true), ("3", true), ("4", false)])
            AtomicFileSet.Write(folder.Path, [("a", Encoding.UTF8.GetBytes("a" + version)), ("b", Encoding.UTF8.GetBytes("b" + version))], keep);

        string Read(string name) => File.ReadAllText(Path.Combine(folder.Path, name));
        // The third set turned version 2 into the backup; the fourth kept none, so it replaces the
        // files but leaves the older backups as they are, and version 3 is in neither place.
        Assert.Equal(["a4", "b4", "a2", "b2"], [Read("a"), Read("b"), Read("a.bkp"), Read("b.bkp")]);
        Assert.Equal(["a", "a.bkp", "b", "b.bkp"], Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void AChangeKilledBetweenAFileBecomingItsBackupAndItsDraftMovingIsFinishedWithTheBackupsOfOneSet()
    {
        using var folder = new TempFolder();
        AtomicFileSet.Write(folder.Path, [("a", "a1"u8.ToArray()), ("b", "b1"u8.ToArray())]);
        AtomicFileSet.Write(folder.Path, [("a", "a2"u8.ToArray()), ("b", "b2"u8.ToArray())], keepBackups: true);
        string Read(string name) => File.ReadAllText(Path.Combine(folder.Path, name));
        var journal = Path.Combine(folder.Path, AtomicFileSet.JournalName);

        // As a third change left them: a done, b turned into its backup, its draft not yet moved.
        folder.Write("a.bkp", "a2");
        folder.Write("a", "a3");
        File.Move(Path.Combine(folder.Path, "b"), Path.Combine(folder.Path, "b.bkp"), overwrite: true);
        folder.Write("b.tmp", "b3");
        // The first line says that the change keeps backups; the names follow, one to a line.
        folder.Write(AtomicFileSet.JournalName, "+backups\na\nb");
        // For a there is no draft left, so it counts as done, and turning it into a backup again
        // would lose a2. For b there is a draft but no file, so only the draft moves and b.bkp
        // stays b2.
        AtomicFileSet.Recover(folder.Path);

        Assert.Equal(["a3", "b3", "a2", "b2"], [Read("a"), Read("b"), Read("a.bkp"), Read("b.bkp")]);
        Assert.False(File.Exists(journal));
    }

    [Theory]
    [InlineData(1, "the flush that puts the journal on the disk")]
    [InlineData(2, "the flush of the files put in place")]
    [InlineData(3, "the flush of the journal's removal")]
    public void AChangeThatFailsOnceItsJournalIsInPlaceIsNotReportedAsUnmadeAndIsFinishedWhole(int failingFlush, string failing)
    {
        using var folder = new TempFolder();
        AtomicFileSet.Write(folder.Path, [("a", "a1"u8.ToArray()), ("b", "b1"u8.ToArray())]);
        var flushes = 0;
        void Flush(string path)
        {
            // Only the flush with the given number fails; the ones before it succeed, which places
            // the failure at a known step of the change.
            if (++flushes == failingFlush)
                throw new IOException($"{failing} failed");
        }

        // Another exception type tells the caller that the change is under way and will be
        // finished, where a plain IOException would suggest that the old files still stand.
        var error = Assert.Throws<UnfinishedChangeException>(() => AtomicFileSet.Write(
            folder.Path, [("a", "a2"u8.ToArray()), ("b", "b2"u8.ToArray())], keepBackups: true, Flush));
        // Whichever flush failed, the folder must end with the whole new set, the old one as its
        // backup, and neither drafts nor a journal.
        AtomicFileSet.Recover(folder.Path);

        Assert.Contains($"{failing} failed", error.Message);
        string Read(string name) => File.ReadAllText(Path.Combine(folder.Path, name));
        Assert.Equal(["a2", "b2", "a1", "b1"], [Read("a"), Read("b"), Read("a.bkp"), Read("b.bkp")]);
        Assert.Equal(["a", "a.bkp", "b", "b.bkp"], Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName).Order());
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("/etc/outside")]
    [InlineData("sub/inside")]
    public void AJournalMovesOnlyDraftsOfItsOwnFolder(string named)
    {
        using var folder = new TempFolder();
        // The folder lies two levels down, so that "../outside" would still end inside the
        // temporary folder.
        var nested = Directory.CreateDirectory(Path.Combine(folder.Path, "sub", "folder")).FullName;
        File.WriteAllText(Path.Combine(nested, "kept.tmp"), "draft");
        File.WriteAllText(Path.Combine(nested, AtomicFileSet.JournalName), $"{named}\nkept");

        AtomicFileSet.Recover(nested);

        // The refused name does not stop the rest: the draft of kept is moved into place and the
        // journal is gone.
        Assert.Equal(["kept"], Directory.GetFileSystemEntries(nested).Select(Path.GetFileName));
        // Write turns down the same names at once, so it does not put one into a journal itself.
        Assert.Throws<ArgumentException>(() => AtomicFileSet.Write(nested, [(named, [])]));
    }

    [LinuxTheory]
    [MemberData(nameof(Obstacle.All), MemberType = typeof(Obstacle))]
    public void WhatIsNoJournalIsSetAsideWithoutWaitingForItAndCommitsNothing(string kind)
    {
        // The world is needed here for the warnings it collects.
        using var world = new TestWorld();
        using var folder = new TempFolder();
        folder.Write("a", "old a");
        // A draft without a valid journal belongs to a change that was never committed, so a must
        // keep its old text.
        folder.Write("a.tmp", "new a");
        var journal = Obstacle.Put(Path.Combine(folder.Path, AtomicFileSet.JournalName), kind);

        AtomicFileSet.Recover(folder.Path);
        // The second call shows that the journal's place is free again for the next set.
        AtomicFileSet.Write(folder.Path, [("b", "new b"u8.ToArray())]);

        Assert.Equal(("old a", "new b"), (File.ReadAllText(Path.Combine(folder.Path, "a")), File.ReadAllText(Path.Combine(folder.Path, "b"))));
        Assert.True(Path.Exists(journal + ".damaged"));
        // Exactly one warning is expected: Recover sets the obstacle aside, and Write then finds
        // nothing to report.
        Assert.Contains(AtomicFileSet.JournalName, Assert.Single(world.Warnings));
    }

    [Fact]
    public void FoldersInAFilesAndItsBackupsPlacesAreSetAsideAndTheSetWritten()
    {
        using var world = new TestWorld();
        using var folder = new TempFolder();
        AtomicFileSet.Write(folder.Path, [("a", "a1"u8.ToArray())]);
        File.Delete(Path.Combine(folder.Path, "a"));
        Directory.CreateDirectory(Path.Combine(folder.Path, "a"));
        Directory.CreateDirectory(Path.Combine(folder.Path, "a" + AtomicFileSet.BackupSuffix));

        // Version 2 finds a folder where the file belongs and so has no old file to keep; version
        // 3 then turns a2 into the backup, which needs the place of the other folder.
        for (var version = 2; version <= 3; version++)
            AtomicFileSet.Write(folder.Path, [("a", Encoding.UTF8.GetBytes("a" + version))], keepBackups: true);

        Assert.Equal(["a3", "a2"], [File.ReadAllText(Path.Combine(folder.Path, "a")), File.ReadAllText(Path.Combine(folder.Path, "a.bkp"))]);
        // Both folders are renamed and not deleted, so whatever they hold is kept.
        Assert.Equal(2, Directory.GetDirectories(folder.Path, "*.damaged").Length);
        Assert.False(File.Exists(Path.Combine(folder.Path, AtomicFileSet.JournalName)));
    }
}
