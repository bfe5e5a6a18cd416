using System.Diagnostics;
using System.Globalization;

namespace Quorvane.Benchmarks.Saves;

/// <summary>One start of <see cref="SavingChild"/>, ended by <c>kill -9</c>, and what it printed.</summary>
internal sealed class KilledRun
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly TaskCompletionSource _ready = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private KilledRun()
    {
    }

    /// <summary>The set that the process found when it started, if it got so far.</summary>
    public (int Operation, string? Notice)? Found { get; private set; }

    public int LastSaved { get; private set; }

    public int LastSaving { get; private set; }

    /// <param name="delayMilliseconds">After it is ready; a negative delay counts from its start instead.</param>
    /// <param name="lastKill">Only waits for it to say what it found, to check the last kill.</param>
    public static KilledRun Start(string folder, int delayMilliseconds, bool lastKill)
    {
        var run = new KilledRun();
        var start = new ProcessStartInfo("dotnet", [typeof(KilledRun).Assembly.Location, SavingChild.Argument, folder])
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => run.Read(line.Data);
        process.BeginOutputReadLine();
        if ((lastKill || delayMilliseconds >= 0)
            && Task.WaitAny([run._ready.Task, process.WaitForExitAsync()], Patience) != 0)
        {
            process.Kill();
            throw new InvalidOperationException($"The saving process ended or hung before it was ready: {string.Join(' ', start.ArgumentList)}");
        }

        if (!lastKill)
            Thread.Sleep(Math.Abs(delayMilliseconds));

        process.Kill();
        process.WaitForExit();
        return run;
    }

    private void Read(string? line)
    {
        switch (line?.Split(' '))
        {
            case ["ready", var operation, var notice]:
                Found = (Number(operation), notice == "none" ? null : notice);
                _ready.TrySetResult();
                break;
            case ["saving", var operation]:
                LastSaving = Number(operation);
                break;
            case ["saved", var operation]:
                LastSaved = Number(operation);
                break;
        }
    }

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
