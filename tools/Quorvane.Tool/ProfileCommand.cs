using Nelvox;

namespace Quorvane.Tool;

/// <summary>Writes a player profile that has finished its lessons.</summary>
internal sealed class ProfileCommand : IToolCommand
{
    public string Name => "profile";

    public int Run(Arguments arguments)
    {
        var dataDirectory = arguments.Value("--data-dir") ?? throw new UsageException("--data-dir is required.");
        var name = arguments.Value("--name");
        arguments.RejectRest();

        var folder = LaunchOptions.OpenOwnFolder(dataDirectory);

        // Taken before the folder is looked at, so that a game started meanwhile cannot save over the profile written here.
        using var owner = LaunchOptions.TakeOwnFolder(folder);
        if (Directory.EnumerateFileSystemEntries(folder).Any(entry => Path.GetFileName(entry) != FolderLock.FileName))
            throw new UsageException($"--data-dir: \"{dataDirectory}\" already holds a profile, which is left as it is.");

        using var world = new ToolWorld(options => options with { DataDirectory = folder, TimeSource = new SystemTimeSource() });
        ServiceModules.Start();
        PreparedProfile.MakeReadyForOnline();
        if (name is not null)
            PlayerRoutes.ChangeName(name);

        ManagerGame.Persistence.SaveAllData();
        if (world.ErrorCount > 0)
            return 1;

        Console.WriteLine($"Play it with: scripts/play --data-dir \"{dataDirectory}\"");
        return 0;
    }
}
