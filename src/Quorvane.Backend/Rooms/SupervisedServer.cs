using System.ComponentModel;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Quorvane.Backend.Rooms;

/// <summary>One match server on this machine, started again whenever it dies.</summary>
internal sealed class SupervisedServer(BackendHost backend, int index, Action<string> log)
{
    /// <summary>Players go online from the third arena, which is played two against two.</summary>
    private const string GameMode = "duo-02";

    private const int PingIntervalSeconds = 2;

    private static readonly TimeSpan RestartDelay = TimeSpan.FromSeconds(5);

    private readonly int _port = backend.Options.ServerPort == 0 ? FindFreePort() : backend.Options.ServerPort + index;

    private string Address => $"{backend.Options.Host}:{_port}";

    /// <param name="drain">Lets the running match end, then returns.</param>
    /// <param name="abort">Ends the server at once.</param>
    public async Task Run(CancellationToken drain, CancellationToken abort)
    {
        await using var draining = drain.Register(() => backend.Rooms.Drain(Address));
        while (!drain.IsCancellationRequested)
        {
            if (!await PortIsFree(drain))
                return;

            if (Start() is not { } started)
                return;

            using (var process = started)
            {
                // Never written to: it closes when this process ends, however it ends, and so ends the server too.
                using var lifeline = process.StandardInput;
                await using var killing = abort.Register(process.Kill);
                log($"Server {Address} started as process {process.Id}");
                await process.WaitForExitAsync(CancellationToken.None);
                backend.Rooms.Forget(Address);
                log($"Server {Address} exited with code {process.ExitCode}");
            }

            await Task.Delay(RestartDelay, drain).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }

    /// <summary>
    /// A server of an earlier run that is still finishing its match holds the port. Starting another there would only fail,
    /// and its reports would contradict those of the room that is still running. False when draining began meanwhile.
    /// </summary>
    private async Task<bool> PortIsFree(CancellationToken drain)
    {
        for (var said = false; !drain.IsCancellationRequested; said = true)
        {
            if (CanListen())
                return true;

            if (!said)
                log($"Server {Address} waits for its UDP port, which another program holds");

            await Task.Delay(RestartDelay, drain).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }

        return false;
    }

    private bool CanListen()
    {
        try
        {
            using var socket = new UdpClient(new IPEndPoint(IPAddress.Any, _port));
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    /// <summary>Null, once said, when the program cannot be run at all: trying again would only fail again.</summary>
    private Process? Start()
    {
        try
        {
            return Process.Start(Describe())!;
        }
        catch (Win32Exception error)
        {
            log($"Server {Address} cannot be started: {error.Message}");
            return null;
        }
    }

    private static int FindFreePort()
    {
        using var socket = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)socket.Client.LocalEndPoint!).Port;
    }

    // The secret goes by the environment: arguments are visible to every user of the machine.
    private ProcessStartInfo Describe() => new(backend.Options.ServerProgram!)
    {
        RedirectStandardInput = true,
        Environment =
        {
            ["SUPERVISED"] = "true",
            ["SERVER_HOST"] = backend.Options.Host,
            ["SERVER_PORT"] = $"{_port}",
            ["GAME_MODE"] = GameMode,
            ["TIVERN_URL"] = backend.LocalRoomsUrl,
            ["TIVERN_SECRET"] = backend.Secrets.SchedulerSecret,
            ["TIVERN_CA_FILE"] = backend.AuthorityFile,
            ["TIVERN_UPDATE_INTERVAL"] = $"{PingIntervalSeconds}",
        },
    };
}
