using System.Diagnostics;

namespace Quorvane.Desktop.Tests.Platform;

/// <summary>A program started by a test, and ended with it.</summary>
internal sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;

    /// <param name="environment">A null value removes the variable.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        _process = Process.Start(start)!;
    }

    public int Id => _process.Id;

    public async Task<string> ReadOutputLine() => await _process.StandardOutput.ReadLineAsync().WaitAsync(Patience) ?? "";

    /// <summary>Reads standard error up to a line that holds the text.</summary>
    public async Task Expect(string text)
    {
        var seen = new List<string>();
        while (await _process.StandardError.ReadLineAsync().WaitAsync(Patience) is { } line)
        {
            if (line.Contains(text, StringComparison.Ordinal))
                return;
            seen.Add(line);
        }

        Assert.Fail($"The program ended without saying \"{text}\":\n{string.Join('\n', seen)}");
    }

    /// <summary>Waits for its end and returns the rest of its standard error.</summary>
    public async Task<(int ExitCode, string[] Lines)> Finish()
    {
        var rest = await _process.StandardError.ReadToEndAsync().WaitAsync(Patience);
        await _process.WaitForExitAsync().WaitAsync(Patience);
        return (_process.ExitCode, rest.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public async Task Signal(string name)
    {
        using var shell = new ChildProcess("sh", ["-c", $"kill -s {name} {Id}"]);
        await shell.Finish();
    }

    public void Dispose()
    {
        _process.Kill();
        _process.Dispose();
    }
}
