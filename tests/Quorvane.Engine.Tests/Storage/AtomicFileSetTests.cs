namespace Quorvane.Engine.Tests.Storage;

public sealed class AtomicFileSetTests
{
    [Fact]
    public void AFileThatCannotBeWrittenKeepsItsContentAndTheOthersAreWrittenTogether()
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, "a"), "old a");
        Directory.CreateDirectory(Path.Combine(folder.Path, "b.tmp"));

        var failures = AtomicFileSet.Write(folder.Path, [("a", "new a"u8.ToArray()), ("b", "new b"u8.ToArray()), ("c", "new c"u8.ToArray())]);

        Assert.Equal("b", Assert.Single(failures).FileName);
        Assert.Equal(["a", "b.tmp", "c"], Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName).Order());
        Assert.Equal(("new a", "new c"), (File.ReadAllText(Path.Combine(folder.Path, "a")), File.ReadAllText(Path.Combine(folder.Path, "c"))));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("/etc/outside")]
    [InlineData("sub/inside")]
    public void AJournalMovesOnlyDraftsOfItsOwnFolder(string named)
    {
        using var folder = new TempFolder();
        var nested = Directory.CreateDirectory(Path.Combine(folder.Path, "sub", "folder")).FullName;
        File.WriteAllText(Path.Combine(nested, "kept.tmp"), "draft");
        File.WriteAllText(Path.Combine(nested, AtomicFileSet.JournalName), $"{named}\nkept");

        AtomicFileSet.Recover(nested);

        Assert.Equal(["kept"], Directory.GetFileSystemEntries(nested).Select(Path.GetFileName));
        Assert.Throws<ArgumentException>(() => AtomicFileSet.Write(nested, [(named, [])]));
    }
}
