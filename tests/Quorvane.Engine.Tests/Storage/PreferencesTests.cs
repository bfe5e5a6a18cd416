/*
 * Checks what Preferences keeps in memory, when it writes its file and what it does with a file it
 * cannot use. The state is static, so each test makes its own TestWorld first, and Relaunch stands
 * for quitting and starting again: unsaved values are written, then read back from disk. Tests
 * that damage or replace the file do so before the first call to Preferences.
 */
namespace Quorvane.Engine.Tests.Storage;

public sealed class PreferencesTests
{
    [Fact]
    public void ValuesReachTheFileWhenSavedOrAtQuit()
    {
        using var world = new TestWorld();
        // Quotes, a line break, path characters and a non-ASCII letter show that a key is stored
        // as data and needs no cleaning by the caller.
        const string oddKey = "a \"key\"\n../é";
        Preferences.SetInt("wins", 3);
        Preferences.SetFloat("volume", float.PositiveInfinity);
        Preferences.SetString(oddKey, "ação");
        Preferences.Save();
        var saved = File.ReadAllText(Preferences.FilePath);
        Preferences.SetInt("wins", 4);
        // A change after Save stays in memory, so the file still holds 3 until the relaunch writes
        // 4.
        Assert.Equal(saved, File.ReadAllText(Preferences.FilePath));

        world.Relaunch();

        Assert.Equal(4, Preferences.GetInt("wins"));
        Assert.Equal(float.PositiveInfinity, Preferences.GetFloat("volume"));
        Assert.Equal("ação", Preferences.GetString(oddKey));
        // The whole listing is compared, so a draft left behind by a save would fail here.
        Assert.Equal([Preferences.FilePath], Directory.GetFiles(World.DataDirectory));
    }

    [Fact]
    public void AKeyHoldsOneTypeAndReadsAsTheDefaultInAnyOther()
    {
        using var world = new TestWorld();
        Preferences.SetInt("key", 7);
        Assert.Equal("none", Preferences.GetString("key", "none"));

        // Setting the key as a string drops the integer 7: GetInt then gives its default, and does
        // not parse the text "7".
        Preferences.SetString("key", "7");
        Assert.Equal(-1, Preferences.GetInt("key", -1));

        Preferences.Delete("key");
        Assert.False(Preferences.HasKey("key"));
    }

    /// <summary>
    /// The cases are an empty file, JSON that is null as a whole, JSON cut off in the middle and
    /// valid JSON whose section is null. The last one parses, so a check for syntax alone would
    /// miss it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"ints\": {\"wins\": 3")]
    [InlineData("{\"ints\": null}")]
    public void ADamagedFileIsReportedAndKept(string content)
    {
        using var world = new TestWorld();
        Directory.CreateDirectory(World.DataDirectory);
        File.WriteAllText(Preferences.FilePath, content);

        Preferences.SetInt("wins", 1);
        Preferences.Save();

        Assert.Contains("preferences.json", Assert.Single(world.TakeErrors()));
        Assert.Equal(content, File.ReadAllText(Preferences.FilePath + ".damaged"));
    }

    [Fact]
    public void AFileThatCannotBeReadIsReportedAndNeverSavedOver()
    {
        using var world = new TestWorld();
        Directory.CreateDirectory(World.DataDirectory);

        // Reading this link fails with an input/output error, even for the administrator.
        File.CreateSymbolicLink(Preferences.FilePath, "/proc/self/mem");

        Preferences.SetInt("wins", 1);
        Preferences.Save();
        world.Relaunch();

        // Only the first error is examined, since later steps may report more.
        Assert.Contains("preferences.json", world.TakeErrors()[0]);
        Assert.Equal("/proc/self/mem", new FileInfo(Preferences.FilePath).LinkTarget);
        // The link must be the sole entry: no draft beside it and no ".damaged" copy, because an
        // unreadable file is left where it is.
        Assert.Equal([Preferences.FilePath], Directory.GetFileSystemEntries(World.DataDirectory));
    }

    [LinuxTheory]
    [MemberData(nameof(Obstacle.All), MemberType = typeof(Obstacle))]
    public void WhatIsNoPreferencesFileIsReportedSetAsideAndReplacedWithoutWaitingForIt(string kind)
    {
        using var world = new TestWorld();
        Obstacle.Put(Preferences.FilePath, kind);

        Preferences.SetInt("wins", 1);
        Preferences.Save();
        world.Relaunch();

        Assert.Contains("preferences.json", Assert.Single(world.TakeErrors()));
        Assert.True(Path.Exists(Preferences.FilePath + ".damaged"));
        // The 1 can only come from a new file written where the obstacle stood, as the relaunch
        // reads from disk.
        Assert.Equal(1, Preferences.GetInt("wins"));
    }

    [Fact]
    public void ASaveThatKeepsFailingIsLoggedOnceAndTheValuesReachTheFileOnceItCan()
    {
        using var world = new TestWorld();
        // Saving first makes sure there is a data folder to move away.
        Preferences.Save();
        var kept = World.DataDirectory + ".away";
        Directory.Move(World.DataDirectory, kept);
        // A file in the folder's place makes each of the three saves fail for the same cause,
        // which is why a single error is expected below.
        File.WriteAllText(World.DataDirectory, "a file where the data folder was");
        for (var wins = 1; wins <= 3; wins++)
        {
            Preferences.SetInt("wins", wins);
            Preferences.Save();
        }

        Assert.Contains("preferences.json", Assert.Single(world.TakeErrors()));
        File.Delete(World.DataDirectory);
        Directory.Move(kept, World.DataDirectory);
        // Save is not called again once the folder is back, so the relaunch itself has to write
        // the last value, 3.
        world.Relaunch();
        Assert.Equal(3, Preferences.GetInt("wins"));
    }
}
