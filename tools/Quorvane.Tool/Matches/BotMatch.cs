namespace Quorvane.Tool.Matches;

/// <summary>A dedicated server's match between bots with randomly drawn heroes, as fast as it runs.</summary>
internal sealed class BotMatch
{
    /// <summary>A match that lasts longer than this counts as never ending.</summary>
    public const int MaxTicks = 30 * 60 * GameConstants.TicksPerSecond;

    private const double TickSeconds = 1.0 / GameConstants.TicksPerSecond;

    private readonly ToolWorld _world;
    private readonly List<Entity> _heroes = [];
    private readonly int _earlierErrors;
    private ulong _stateHash = 14695981039346656037;

    public BotMatch(ToolWorld world, BotMatchPlan plan)
    {
        _world = world;
        _earlierErrors = world.ErrorCount;
        Chance.Reseed(plan.Seed);
        var server = new GameNetworkServer();
        server.Start(ServerDefines.ServerPort, false);
        MatchRefereeHolder? holder = null;
        var matchType = MatchType.Server.GetMatchTypeMode(plan.Mode);
        MatchFactory.CreateDefault().CreateServerMatch(matchType, server, made => holder = made, server.StopServer);
        while (holder is not { IsStarted: true } && Errors == 0)
            _world.Run(TickSeconds);

        Referee = holder?.MatchReferee ?? throw new InvalidOperationException("The match could not be built.");
        Referee.OpenLobby();
        for (var slot = 0; slot < Referee.MaxPlayers; slot++)
            AddBot(slot % 2 == 0 ? TeamType.Team1 : TeamType.Team2, slot % 2 == 0 ? plan.Team1 : plan.Team2);

        while (Referee.State == MatchState.Lobby)
            _world.Run(TickSeconds);
    }

    public MatchReferee Referee { get; }

    public IReadOnlyList<Entity> Heroes => _heroes;

    /// <summary>None until a nexus has fallen.</summary>
    public TeamType Winner => Referee.PlayersCollection.NexusInGame is [var standing] ? PlayersCollection.TeamOf(standing) : TeamType.None;

    public int Ticks { get; private set; }

    public int Kills { get; private set; }

    public int Errors => _world.ErrorCount - _earlierErrors;

    public bool IsOver => Referee.State != MatchState.Running || Ticks >= MaxTicks;

    /// <summary>Sums up where every hero stood, and how it fared, on every tick.</summary>
    public string StateHash => _stateHash.ToString("x16");

    /// <summary>A dedicated server's world without sockets, for one match after another.</summary>
    public static ToolWorld CreateWorld()
    {
        var world = new ToolWorld(options => options with { HasPresentation = false });
        Network.TransportFactory = () => new MemoryTransport(new MemoryNetwork());

        // Bots hold their specials back from a player who has not won yet.
        Shell.Onboarding = new InMemoryOnboarding { CurrentOnboardingStep = OnboardingStep.Completed };
        return world;
    }

    /// <summary>Runs the frames of one tick.</summary>
    public void Step()
    {
        _world.Run(TickSeconds);
        Ticks++;
        foreach (var hero in _heroes)
        {
            Mix(BitConverter.SingleToInt32Bits(hero.Transform.Position.X));
            Mix(BitConverter.SingleToInt32Bits(hero.Transform.Position.Z));
            Mix(hero.Require<HealthController>().CurrentHealth);
        }
    }

    public void PlayOut()
    {
        while (!IsOver)
            Step();
    }

    /// <summary>Runs on until the server has unloaded the match, which leaves the world ready for the next.</summary>
    public void WindDown()
    {
        Referee.ValidateFinishMatch(force: true);
        while (NetworkServer.Active)
            _world.Run(TickSeconds);
    }

    private void AddBot(TeamType team, BotStrategy strategy)
    {
        var core = GameCore.Instance;
        var heroes = GameCore.Config.CharactersConfig.CharacterObjects;
        var name = RandomNameUtil.GetRandomName();
        var profile = new PlayerProfile(name, $"Bot{_heroes.Count}", heroes[Chance.Range(0, heroes.Count)].Key, 0, team, 0, 0, 0);
        var position = core.CurrentRuleset.LeagueData.ArenaData.BasePositionDic[team] + Chance.InsideUnitCircle.ToGround();

        var bot = core.GameObjectFactory.CreateHero(profile, position, isBot: true);
        new BotControllerFactory(core.CurrentRuleset.BotsConfigObject).InjectBotController(bot, strategy);
        ServerSpawnController.SpawnObject(bot);
        Referee.MatchMaker.AddPlayer(bot, null);
        bot.Require<HealthController>().OnGround += (_, _, _) => Kills++;
        _heroes.Add(bot);
    }

    private void Mix(int value) => _stateHash = (_stateHash ^ (uint)value) * 1099511628211;
}
