/*
 * Checks that BoundedFile reads and appends only to regular files, and reads only up to a size
 * limit. Unfit paths built by Obstacle.Put must end in UnfitFileException, while a missing file or
 * a link to a regular one gets ordinary treatment.
 */
namespace Quorvane.Engine.Tests.Storage;

public sealed class BoundedFileTests
{
    [LinuxTheory]
    [MemberData(nameof(Obstacle.All), MemberType = typeof(Obstacle))]
    public void WhatIsNoRegularFileOfHonestSizeIsRefusedWithoutWaitingForIt(string kind)
    {
        using var folder = new TempFolder();
        var path = Obstacle.Put(Path.Combine(folder.Path, "settings.json"), kind);

        var error = Assert.Throws<UnfitFileException>(() => BoundedFile.ReadAllText(path));

        // An oversize file is regular, so its message has to speak of size; the other kinds are
        // refused for what they are.
        Assert.Contains(kind == Obstacle.Oversize ? "larger than 1 MB" : "not a regular file", error.Message);
    }

    [LinuxTheory]
    [MemberData(nameof(Obstacle.Special), MemberType = typeof(Obstacle))]
    public void WhatIsNoRegularFileIsNotAddedToAndNotWaitedFor(string kind)
    {
        using var folder = new TempFolder();
        var path = Obstacle.Put(Path.Combine(folder.Path, "events.jsonl"), kind);

        Assert.Throws<UnfitFileException>(() => BoundedFile.OpenAppend(path));
    }

    [Fact]
    public void AMissingFileIsNotFoundAndIsMadeToBeAddedTo()
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "events.jsonl");
        Assert.Throws<FileNotFoundException>(() => BoundedFile.ReadAllBytes(path, 1));

        // The first pass has to create the file and the second to add to it. Each pass closes its
        // handle, so a reopening that truncated would leave one line instead of two.
        for (var line = 0; line < 2; line++)
        {
            using var file = BoundedFile.OpenAppend(path);
            file.Write("line\n"u8);
        }

        Assert.Equal("line\nline\n", BoundedFile.ReadAllText(path));
    }

    [Fact]
    public void ARegularFileReachedThroughALinkIsRead()
    {
        using var folder = new TempFolder();
        var link = Path.Combine(folder.Path, "link.json");
        File.CreateSymbolicLink(link, folder.Write("settings.json", "{}"));

        Assert.Equal("{}", BoundedFile.ReadAllText(link));
    }
}
