/*
 * Checks how AtomicFile.Write replaces a file by way of a draft beside it, named by adding
 * AtomicFile.DraftSuffix to the path. One test puts an obstacle where the draft belongs, the other
 * where the file itself belongs; both then write and read the result back. Warnings and errors are
 * collected by the TestWorld, which therefore has to exist before the write.
 */
namespace Quorvane.Engine.Tests.Storage;

public sealed class AtomicFileTests
{
    public static TheoryData<string> DraftObstacles =>
        [Obstacle.Pipe, Obstacle.Folder, Obstacle.LinkToPipe, Obstacle.Socket, Obstacle.LinkToFolder, "link to a full disk", "link to a file", "left draft"];

    [LinuxTheory]
    [MemberData(nameof(DraftObstacles))]
    public void WhatStandsInADraftsPlaceIsTakenAwayNeverWrittenThrough(string kind)
    {
        using var world = new TestWorld();
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "document.bin");
        var draft = path + AtomicFile.DraftSuffix;
        var elsewhere = folder.Write("elsewhere", "kept");
        // Two of the links are made here because their targets matter: a file that must keep its
        // text, and a device that fails writes. Obstacle.LinkToFolder is excluded by name so that
        // Obstacle.Put makes it.
        if (kind == "left draft")
            File.WriteAllText(draft, "half a");
        else if (kind.StartsWith("link to a f", StringComparison.Ordinal) && kind != Obstacle.LinkToFolder)
            File.CreateSymbolicLink(draft, kind == "link to a file" ? elsewhere : "/dev/full");
        else
            Obstacle.Put(draft, kind);

        AtomicFile.Write(path, "new"u8);

        Assert.Equal("new", File.ReadAllText(path));
        Assert.Equal("kept", File.ReadAllText(elsewhere));
        Assert.False(Path.Exists(draft));
        // Only a real folder is set aside under ".damaged".
        Assert.Equal(kind == Obstacle.Folder, Directory.Exists(draft + ".damaged"));
        Assert.Empty(world.TakeErrors());
        // A plain leftover draft is replaced silently; anything stranger costs one warning that
        // names it.
        if (kind == "left draft")
            Assert.Empty(world.Warnings);
        else
            Assert.Contains(draft, Assert.Single(world.Warnings));
    }

    [Fact]
    public void AFolderInAFilesPlaceIsSetAsideAndTheFileWritten()
    {
        using var world = new TestWorld();
        using var folder = new TempFolder();
        var path = Directory.CreateDirectory(Path.Combine(folder.Path, "document.bin")).FullName;
        File.WriteAllText(Path.Combine(path, "inside"), "kept");

        AtomicFile.Write(path, "new"u8);

        Assert.Equal("new", File.ReadAllText(path));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(path + ".damaged", "inside")));
        Assert.Contains("document.bin.damaged", Assert.Single(world.Warnings));
    }
}
