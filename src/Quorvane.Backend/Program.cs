/*
 * Starts the backend and its supervised match servers, then waits for SIGTERM or SIGINT. The first
 * signal cancels drain and the second abort, and each server is given both tokens. The exit code
 * is 0 for success or help, 1 for a failure and 2 for bad usage.
 */
using System.Runtime.InteropServices;
using Quorvane.Engine.Diagnostics;

namespace Quorvane.Backend;

/// <summary>Runs the backend and its match servers until a signal stops them.</summary>
internal static class Program
{
    private const int Failure = 1;
    private const int BadUsage = 2;

    private static async Task<int> Main(string[] args)
    {
        try
        {
            var arguments = new Arguments(args);
            if (arguments.WantsHelp)
                HelpText.Print(typeof(Program).Assembly);
            else
                await Run(BackendOptions.Read(arguments));

            return 0;
        }
        catch (Exception error) when (error is UsageException or IOException or UnauthorizedAccessException)
        {
            ConsoleLines.Error(error.Message);
            return error is UsageException ? BadUsage : Failure;
        }
    }

    private static async Task Run(BackendOptions options)
    {
        // Disposal runs in reverse: the backend first, then the signal handlers, and last the
        // sources they cancel.
        using var drain = new CancellationTokenSource();
        using var abort = new CancellationTokenSource();
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);

        await using var backend = await BackendHost.Start(options, ConsoleLines.Out);
        ConsoleLines.Out($"Players start the game with: scripts/play --settings \"{backend.ClientSettingsFile}\"");

        // ToList starts the servers now; a lazy sequence would not run them until the wait at the
        // end.
        var servers = Enumerable.Range(0, options.Servers)
            .Select(index => new SupervisedServer(backend, index, ConsoleLines.Out).Run(drain.Token, abort.Token))
            .ToList();
        await Task.Delay(Timeout.Infinite, drain.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);

        ConsoleLines.Out("Stopping once the running matches have ended. A second signal stops at once.");
        // The backend is still up here, so servers can go on reporting while their matches finish.
        await Task.WhenAll(servers);

        void OnSignal(PosixSignalContext signal)
        {
            // Suppresses the default handling, which would end the process at once.
            signal.Cancel = true;
            (drain.IsCancellationRequested ? abort : drain).CancelAsync();
        }
    }
}
