using System.Diagnostics;
using System.Runtime.Versioning;

namespace Quorvane.EndToEnd.Saves;

/// <summary>The unprivileged account that the game is run as, and a player's folder set up for it.</summary>
public sealed class OrdinaryUser : IDisposable
{
    public const string Setpriv = "/usr/bin/setpriv";
    private const int Nobody = 65534;
    private const string Game = "Quorvane.ClientKit";
    private const UnixFileMode Readable = UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
    private const UnixFileMode Searchable = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;

    // Open to every user, where the temporary folder is not.
    private const string SharedTemporaryFolder = "/tmp";

    private readonly TempFolder _folder;

    [SupportedOSPlatform("linux")]
    public OrdinaryUser()
    {
        _folder = TempFolder.In(FolderTheUserMayReach());
        File.SetUnixFileMode(_folder.Path, (UnixFileMode)0b111_101_101);
        File.WriteAllText(SettingsFile, "{}");

        // The game's own temporary files go where the user may write them.
        File.SetUnixFileMode(Directory.CreateDirectory(TemporaryFolder).FullName, (UnixFileMode)0b111_111_111 | UnixFileMode.StickyBit);

        // The checkout may lie where only the administrator can go (a clone in root's own home folder), so the user runs a
        // copy of the program, with the content it reads, from its own folder.
        Copy(Path.GetDirectoryName(Repository.Program(Game))!, ProgramFolder);
        Copy(Path.Combine(Repository.Root, "content"), Path.Combine(_folder.Path, "content"));
    }

    /// <summary>Null where the tests can run: as the administrator, on Linux, with setpriv.</summary>
    public static string? SkipReason => OperatingSystem.IsLinux() && Environment.UserName == "root" && File.Exists(Setpriv)
        ? null
        : "Needs root and setpriv on Linux, to run the game as an ordinary user.";

    public string DataDirectory => Path.Combine(_folder.Path, "data");

    /// <summary>Where the game keeps the profile within <see cref="DataDirectory"/>.</summary>
    public string Profile => Path.Combine(DataDirectory, "quorvane-profile");

    private string SettingsFile => Path.Combine(_folder.Path, "settings.json");

    private string ProgramFolder => Path.Combine(_folder.Path, "program");

    private string TemporaryFolder => Path.Combine(_folder.Path, "temp");

    /// <summary>Writes a profile that has finished its lessons, and gives it to the user.</summary>
    public async Task MakeProfile()
    {
        using (var tool = new RunningProgram("Quorvane.Tool", ["profile", "--data-dir", DataDirectory]))
            Assert.Equal(0, await tool.ExitCode());

        using var owner = new RunningProgram(new ProcessStartInfo("chown", ["-R", $"{Nobody}:{Nobody}", DataDirectory]));
        Assert.Equal(0, await owner.ExitCode());
    }

    /// <summary>The whole game, headless, as the user; it quits when its input is closed.</summary>
    public RunningProgram StartGame() => new(
        new ProcessStartInfo(
            Setpriv,
            [
                $"--reuid={Nobody}", $"--regid={Nobody}", "--clear-groups", "dotnet",
                Path.Combine(ProgramFolder, Game + ".dll"), DataDirectory, SettingsFile,
            ]),
        ("HOME", _folder.Path),
        ("DOTNET_CLI_HOME", _folder.Path),
        ("TMPDIR", TemporaryFolder));

    /// <summary>Each document and what lies beside it, with its size and when it was last written.</summary>
    public string[] Listing() =>
    [
        .. new DirectoryInfo(Profile).GetFiles("*.bin*").Select(file => $"{file.Name} {file.Length} {file.LastWriteTimeUtc:O}").Order(),
    ];

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The temporary folder, unless the user may not pass one of the folders it lies in (it may be set to one in the
    /// administrator's own home folder, or to one of mode 700).
    /// </summary>
    [SupportedOSPlatform("linux")]
    private static string FolderTheUserMayReach()
    {
        var temporary = Path.GetFullPath(Path.GetTempPath());
        for (var folder = temporary; folder is not null; folder = Path.GetDirectoryName(folder))
        {
            if (!File.GetUnixFileMode(folder).HasFlag(UnixFileMode.OtherExecute))
                return SharedTemporaryFolder;
        }

        return temporary;
    }

    /// <summary>Copies a folder that everyone may read, whatever the administrator's file mode mask.</summary>
    [SupportedOSPlatform("linux")]
    private static void Copy(string from, string to)
    {
        foreach (var folder in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories).Prepend(from))
            File.SetUnixFileMode(Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder))).FullName, Readable | Searchable | UnixFileMode.UserWrite);

        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            File.Copy(file, copy);
            File.SetUnixFileMode(copy, Readable | UnixFileMode.UserWrite);
        }
    }
}
