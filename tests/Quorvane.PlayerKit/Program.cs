if (args is not [var portText, var playerId] || !ushort.TryParse(portText, out var port))
{
    Console.WriteLine("Joins the GAME_MODE match on PORT of SERVER_HOST (127.0.0.1) as PLAYER_ID, without a window, and prints what");
    Console.WriteLine("it sees.");
    Console.WriteLine("A line on standard input makes it give up, on a server with CHEATS_ENABLED.");
    return args is ["--help"] ? 0 : 2;
}

World.Start(new WorldOptions { Assemblies = [typeof(NetworkIdentity).Assembly, typeof(GameCore).Assembly], HasPresentation = false });
Clock.TargetFrameRate = GameConstants.FrameRate;
Shell.Player = new GuestPlayer { PlayerId = playerId, DisplayName = playerId };

// Where the server tells players to look, so that a test which sets its host reaches it there.
var host = Environment.GetEnvironmentVariable("SERVER_HOST") is { Length: > 0 } named ? named.TrimStart('[').TrimEnd(']') : "127.0.0.1";
var client = new GameNetworkClient(host, port);
client.OnErrorHandler += error =>
{
    Console.WriteLine($"left: {error}");
    World.RequestQuit();
};

MatchFactory.CreateDefault().CreateMultiplayerMatch(MatchType.Client.GetMatchTypeMode(ServerDefines.GameMode), client, (holders, _, _) =>
{
    new Entity(nameof(Witness)).Add<Witness>().Watch(holders);
    client.Start();
});

FrameLoop.RunUntilQuit();
World.Shutdown();
return 0;
