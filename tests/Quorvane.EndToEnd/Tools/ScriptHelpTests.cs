/*
 * Runs the repository's shell scripts and the solution's programs as child processes and judges
 * them by exit code and printed lines. One test holds a script's help against that of the program
 * it starts. The other two take a list that a program prints and check it against what the same
 * program describes or accepts. Each RunningProgram is awaited to its exit before its Lines are
 * examined.
 */
using System.Diagnostics;

namespace Quorvane.EndToEnd.Tools;

public sealed class ScriptHelpTests
{
    /// <summary>Each script that starts a program of the solution, and that program.</summary>
    public static TheoryData<string, string> Scripts => new()
    {
        { "bench", "Quorvane.Benchmarks" },
        { "online", "Quorvane.Backend" },
        { "play", "Quorvane.Desktop" },
        { "server", "Quorvane.Server" },
        { "tool", "Quorvane.Tool" },
    };

    /// <summary>Run with a dotnet that only fails, which the script would meet if it built first.</summary>
    [Theory]
    [MemberData(nameof(Scripts))]
    public async Task AScriptPrintsItsProgramsHelpWithoutBuildingFirst(string script, string project)
    {
        using var folder = new TempFolder();
        // The name has to be exactly dotnet, since a shell finds a command by its file name along
        // PATH.
        var failing = Path.Combine(folder.Path, "dotnet");
        File.WriteAllText(failing, "#!/bin/sh\necho \"dotnet was run\" >&2\nexit 1\n");
        // The mode is rwxr-xr-x. Without the execute bits the shell would pass over this file and
        // go on to a real dotnet further along PATH.
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(failing, (UnixFileMode)0b111_101_101);
        // The folder comes first in PATH to shadow the real dotnet, and the old PATH follows so
        // that the script still finds its other commands.
        using var printed = new RunningProgram(
            new ProcessStartInfo("bash", [Path.Combine(Repository.Root, "scripts", script), "--help"]),
            ("PATH", $"{folder.Path}{Path.PathSeparator}{Environment.GetEnvironmentVariable("PATH")}"));
        using var program = new RunningProgram(project, ["--help"]);

        Assert.Equal(0, await printed.ExitCode());
        Assert.Equal(0, await program.ExitCode());
        Assert.NotEmpty(program.Lines);
        Assert.Equal(program.Lines, printed.Lines);
    }

    [Fact]
    public async Task TheBenchmarksHelpSaysWhatEveryBenchmarkMeasures()
    {
        using var help = new RunningProgram("Quorvane.Benchmarks", ["--help"]);
        using var refused = new RunningProgram("Quorvane.Benchmarks", ["no-such-benchmark"]);
        Assert.Equal(0, await help.ExitCode());
        Assert.Equal(2, await refused.ExitCode());

        // A refusal ending in "choose from a, b." yields the names a and b.
        var names = Assert.Single(refused.Lines).Split("choose from ")[1].TrimEnd('.').Split(", ");
        Assert.NotEmpty(names);
        // The space after the name keeps a name from matching a longer one that begins with it.
        Assert.All(names, name => Assert.Contains(help.Lines, line => line.StartsWith($"  {name} ", StringComparison.Ordinal)));
    }

    [Fact]
    public async Task ShotListsTheNamesItAcceptsMeshesOfALibraryAmongThem()
    {
        using var list = new RunningProgram("Quorvane.Tool", ["shot", "--list"]);
        Assert.Equal(0, await list.ExitCode());
        Assert.Contains("SampleKnight", list.Lines);
        Assert.Contains("SceneGameplay", list.Lines);

        // The last line is taken as the library mesh, so the list has to end with one, told by its
        // slash.
        var mesh = list.Lines[^1];
        Assert.Contains('/', mesh);
        using var shot = new RunningProgram("Quorvane.Tool", ["shot", "SampleKnight", mesh, "--height", "64", "--out", "listed-names"]);
        Assert.True(await shot.ExitCode() == 0, string.Join('\n', shot.Lines));
    }
}
