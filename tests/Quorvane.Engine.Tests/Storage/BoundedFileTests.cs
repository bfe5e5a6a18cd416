namespace Quorvane.Engine.Tests.Storage;

public sealed class BoundedFileTests
{
    [LinuxTheory]
    [InlineData("pipe")]
    [InlineData("device")]
    [InlineData("folder")]
    public void WhatIsNotARegularFileIsRefusedWithoutWaitingForIt(string kind)
    {
        using var folder = new TempFolder();
        var path = kind switch
        {
            "pipe" => NamedPipe.Make(Path.Combine(folder.Path, "settings.json")),
            "device" => "/dev/zero",
            _ => folder.Path,
        };

        Assert.Contains("not a regular file", Assert.Throws<IOException>(() => BoundedFile.ReadAllText(path)).Message);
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
