/*
 * Runs the native server program through a full match and a drain, and through two failed starts.
 * The failed starts must end with their own exit codes, 1 for bad content and 2 for a bad setting,
 * and with a single line that says what is wrong.
 */
namespace Quorvane.EndToEnd.Dedicated;

/// <summary>The natively compiled server, which has no code made at run time: what content and hooks it finds by reflection.</summary>
public sealed class NativeServerTests
{
    [Fact]
    public async Task PlaysAMatchPreparesTheNextAndDrainsOnATerminationSignal()
    {
        using var room = DedicatedRoom.Native();
        var matchId = await room.Reports("Ready");
        using var ana = room.Join("ana");
        using var bo = room.Join("bo");
        await ana.Expect("minions walk");

        ana.Type("give up");
        Assert.Equal("bo", await ana.Expect("winner: (.+)"));
        Assert.NotEqual(matchId, await room.Reports("Ready"));

        // Nobody has joined the match just prepared, so the server can terminate without one to
        // wait for.
        room.Server.SendSigterm();
        await room.Reports("Terminated");
        Assert.Equal(0, await room.Server.ExitCode());
        Assert.All([room.Server, ana, bo], DedicatedRoom.AssertNoErrors);
    }

    [Fact]
    public async Task AContentErrorEndsTheStartWithItsFileAndLine()
    {
        using var copy = new TempFolder();
        // The content is broken in a copy, so the repository's own stays intact for other tests.
        // The program is copied next to it, so that it starts with the broken content.
        CopyFolder(Path.Combine(Repository.Root, "content"), Path.Combine(copy.Path, "content"));
        File.AppendAllText(Path.Combine(copy.Path, "content", "config", "PoolSizes.yaml"), "bogus: 3\n");
        var program = Path.Combine(copy.Path, "Quorvane.Server");
        File.Copy(Repository.NativeProgram("Quorvane.Server"), program);

        using var server = new RunningProgram(new(program), ("SERVER_PORT", $"{RunningProgram.FreeUdpPort()}"));

        Assert.Equal(1, await server.ExitCode());
        // The line must give the file relative to the content folder, the line number, the unknown
        // key and the keys that exist.
        Assert.Matches(@"^config/PoolSizes\.yaml:\d+: PoolSizes has no 'bogus'; it has Projectiles, ", Assert.Single(server.Lines));
    }

    [Fact]
    public async Task ABadSettingEndsTheStartWithTheCodeForIt()
    {
        using var room = DedicatedRoom.Native(("GAME_MODE", "bogus"));

        Assert.Equal(2, await room.Server.ExitCode());
        Assert.StartsWith("GAME_MODE", Assert.Single(room.Server.Lines));
    }

    /// <summary>
    /// Folders are created only as files need them, so empty ones are not copied. The target must
    /// be new, since File.Copy throws when a file already exists.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
