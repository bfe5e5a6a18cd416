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

    private readonly TempFolder _folder = new();

    [SupportedOSPlatform("linux")]
    public OrdinaryUser()
    {
        File.SetUnixFileMode(_folder.Path, (UnixFileMode)0b111_101_101);
        File.WriteAllText(SettingsFile, "{}");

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
        ("DOTNET_CLI_HOME", _folder.Path));

    /// <summary>Each document and what lies beside it, with its size and when it was last written.</summary>
    public string[] Listing() =>
    [
        .. new DirectoryInfo(Profile).GetFiles("*.bin*").Select(file => $"{file.Name} {file.Length} {file.LastWriteTimeUtc:O}").Order(),
    ];

    public void Dispose() => _folder.Dispose();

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
