/*
 * Runs a dedicated server process: it rejects unknown arguments, starts the world without
 * presentation, checks the settings, then keeps the main thread in the frame loop until a quit is
 * requested. SIGTERM, SIGINT and the end of a supervisor all reach RequestTermination, which calls
 * the drain that ServerInitializer registered.
 */
using System.Runtime.InteropServices;
using Quorvane.Engine.CommandLine;

const int CannotHost = 1;
const int BadSetting = 2;

if (args is ["--help" or "-h"])
{
    HelpText.Print(typeof(Program).Assembly);
    return 0;
}

if (args.Length > 0)
{
    ConsoleLines.Error($"Unknown argument '{args[0]}'. Try --help.");
    return BadSetting;
}

RoomScheduler scheduler;
MatchFactory matchFactory;
World.Start(new WorldOptions { Assemblies = [typeof(NetworkIdentity).Assembly, typeof(GameCore).Assembly], HasPresentation = false });
try
{
    ServerDefines.Load(Environment.GetEnvironmentVariable);
    var room = RoomSettings.Read(Environment.GetEnvironmentVariable);
    Network.TransportFactory = () => new UdpTransport(room.Loopback);
    scheduler = new RoomScheduler(room);
    matchFactory = MatchFactory.CreateDefault();
    matchFactory.CheckContent(MatchType.Server.GetMatchTypeMode(ServerDefines.GameMode));
}
catch (Exception error) when (error is FormatException or ContentException)
{
    ConsoleLines.Error(error.Message);
    return error is ContentException ? CannotHost : BadSetting;
}

// Disposal comes after World.Shutdown and waits up to six seconds for queued reports, Terminated
// among them.
using (scheduler)
{
    using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Drain);
    using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Drain);
    SupervisorWatch.Start(Environment.GetEnvironmentVariable, scheduler.RequestTermination);

    FrameLoop.RunUntilQuit(ServerInitializer.InitServer(matchFactory, scheduler));
    World.Shutdown();
    return World.ExitCode;
}

void Drain(PosixSignalContext signal)
{
    // Without this the runtime would end the process on the signal, cutting off a running match.
    signal.Cancel = true;
    scheduler.RequestTermination();
}
