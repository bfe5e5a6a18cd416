using System.Runtime.InteropServices;

const int CannotHost = 1;
const int BadSetting = 2;
string Usage = $"""
    Quorvane's dedicated server. It hosts one match after another until it is told to stop; SIGTERM or Ctrl+C lets
    a running match finish first. It takes no arguments but --help, and these environment variables:

      SERVER_PORT             UDP port to listen on ({ServerDefines.DefaultPort})
      GAME_MODE               one of {string.Join(", ", ServerDefines.GameModes)}: -01 and -02 are the second and third arena ({ServerDefines.GameModes[0]})
      ROOM_REGION             region shown to players ({ServerDefines.DefaultRegion})
      CHEATS_ENABLED          true accepts debug commands from players (false)
      TIVERN_URL              where to report to the room scheduler; without it reports are only logged
      TIVERN_SECRET           bearer token for the room scheduler, sent only over https or to this machine
      TIVERN_CA_FILE          the certificate authority of an https room scheduler, if not a public one
      TIVERN_UPDATE_INTERVAL  seconds between pings of the room scheduler (30)
      SERVER_HOST             the address under which players reach this server (127.0.0.1, which no other machine can)
      SUPERVISED              true stops the server, once its match has ended, when its standard input closes (false)
    """;

if (args is ["--help" or "-h"])
{
    ConsoleLines.Out(Usage);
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
    signal.Cancel = true;
    scheduler.RequestTermination();
}
