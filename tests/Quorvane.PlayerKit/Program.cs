if (args is not [var portText, var playerId] || !ushort.TryParse(portText, out var port))
{
    Console.WriteLine("Joins the GAME_MODE match on a loopback PORT as PLAYER_ID, without a window, and prints what it sees.");
    Console.WriteLine("A line on standard input makes it give up, on a server with CHEATS_ENABLED.");
    return args is ["--help"] ? 0 : 2;
}

World.Start(new WorldOptions { Assemblies = [typeof(NetworkIdentity).Assembly, typeof(GameCore).Assembly], HasPresentation = false });
Clock.TargetFrameRate = GameConstants.FrameRate;
Shell.Player = new GuestPlayer { PlayerId = playerId, DisplayName = playerId };

var client = new GameNetworkClient("127.0.0.1", port);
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
