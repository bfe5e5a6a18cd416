namespace Quorvane.Desktop;

/// <summary>What the command line asks of the game.</summary>
/// <param name="SettingsFile">A file of outside addresses and keys; it exists.</param>
/// <param name="Preview">A template to show instead of the game.</param>
public sealed record LaunchOptions(string DataDirectory, string? SettingsFile, bool IsDebug, string? Preview)
{
    public static LaunchOptions Read(Arguments arguments)
    {
        var userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var options = new LaunchOptions(
            arguments.Value("--data-dir") ?? Path.Combine(userData, "Quorvane"),
            arguments.Value("--settings"),
            arguments.Flag("--debug"),
            arguments.Value("--preview"));
        arguments.RejectRest();

        if (options.SettingsFile is { } file && !File.Exists(file))
            throw new UsageException($"--settings: there is no file \"{file}\".");

        return options with { DataDirectory = OpenOwnFolder(options.DataDirectory) };
    }

    /// <summary>Keeps the game's own folder for this process: one game at a time plays from a profile.</summary>
    /// <exception cref="PlatformException">Another copy of the game holds it.</exception>
    /// <exception cref="UsageException">It cannot be locked.</exception>
    public static FolderLock TakeOwnFolder(string folder)
    {
        try
        {
            return FolderLock.Take(folder);
        }
        catch (FolderInUseException)
        {
            throw new PlatformException($"Another copy of the game is playing from {folder}; close it first, or give this one another --data-dir.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new UsageException($"--data-dir: cannot use \"{folder}\" ({error.Message})");
        }
    }

    /// <summary>Makes the game's own folder within the one that --data-dir names.</summary>
    public static string OpenOwnFolder(string dataDirectory)
    {
        try
        {
            return GameLauncher.OwnFolderWithin(dataDirectory);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new UsageException($"--data-dir: cannot use \"{dataDirectory}\" ({error.Message})");
        }
    }
}
