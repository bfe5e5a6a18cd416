using System.Diagnostics;

namespace Quorvane.EndToEnd.Saves;

/// <summary>
/// A player's folder on a disk that is full: a small file system mounted where only the game, started within, sees it,
/// and filled before the game starts.
/// </summary>
public sealed class FullDisk : IDisposable
{
    private const string Unshare = "/usr/bin/unshare";

    // Mounts the disk on the data folder, puts the profile on it, fills it, and lists the documents before and after the game.
    private const string Script = """
        set -e
        made=$1 data=$2
        shift 2
        mount -t tmpfs -o size=256k tmpfs "$data"
        cp -a "$made"/. "$data"
        head -c 1m /dev/zero > "$data/filler" 2>/dev/null || true
        list() { find "$data/quorvane-profile" -name '*.bin*' -printf '%f %s %T@\n' | sort; }
        list > "$made/before"
        code=0
        "$@" || code=$?
        list > "$made/after"
        exit $code
        """;

    private readonly TempFolder _folder = new();

    private static readonly Lazy<string?> Probe = new(() =>
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root" || !File.Exists(Unshare))
            return "Needs root and unshare on Linux, to mount a small disk for the game alone.";

        using var folder = new TempFolder();
        using var mount = Process.Start(Unshare, ["--mount", "--propagation", "private", "mount", "-t", "tmpfs", "tmpfs", folder.Path]);
        mount.WaitForExit();
        return mount.ExitCode == 0 ? null : "This container may not mount a file system, even in a mount namespace of its own.";
    });

    public static string? SkipReason => Probe.Value;

    private string Made => Path.Combine(_folder.Path, "made");

    /// <summary>Writes a profile that has finished its lessons, to be copied onto the disk.</summary>
    public async Task MakeProfile()
    {
        using var tool = new RunningProgram("Quorvane.Tool", ["profile", "--data-dir", Made]);
        Assert.Equal(0, await tool.ExitCode());
    }

    /// <summary>The whole game, headless, on the full disk; it quits when its input is closed.</summary>
    public RunningProgram StartGame()
    {
        var data = Directory.CreateDirectory(Path.Combine(_folder.Path, "data")).FullName;
        var settings = _folder.Write("settings.json", "{}");
        return new(new ProcessStartInfo(
            Unshare,
            [
                "--mount", "--propagation", "private", "sh", "-c", Script, "sh", Made, data,
                "dotnet", Repository.Program("Quorvane.ClientKit"), data, settings,
            ]));
    }

    /// <summary>Each document and what lies beside it, with its size and when it was last written, before the game and after it.</summary>
    public (string Before, string After) Listings() =>
        (File.ReadAllText(Path.Combine(Made, "before")), File.ReadAllText(Path.Combine(Made, "after")));

    public void Dispose() => _folder.Dispose();
}
