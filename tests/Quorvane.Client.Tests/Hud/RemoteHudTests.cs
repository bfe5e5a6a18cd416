/*
 * Connects the HUD to a dedicated server over a delayed link and checks that it follows what the
 * server decides. The constructor prepares the profile, binds the HUD once the client has loaded,
 * and calms the match when the hero exists. Tests change the server's state inside
 * _match.Server.Do, where Here refers to the server's world, then run the match so that the change
 * can reach the client's display.
 */
namespace Quorvane.Client.Tests.Hud;

/// <summary>The HUD of a client whose server runs in another world.</summary>
public sealed class RemoteHudTests : IDisposable
{
    private readonly NetworkedMatch _match = new(
        Hosting.Dedicated,
        new MatchOptions { OwnWorldIsClient = true, Presentation = true, Link = new LinkConditions(DelayMs: 60) });

    private int _unloads;

    /// <summary>
    /// The order matters: the metagame must exist before the leaderboard reads its player cache,
    /// and the holders must be loaded before the HUD is bound to them.
    /// </summary>
    public RemoteHudTests()
    {
        var initializer = new Entity("Main").Add<MainInitializer>();
        initializer.Enabled = false;
        PreparedProfile.MakeReadyForOnline();
        initializer.InitMetagame();
        ManagerGame.Leaderboard.Setup(MainInitializer.CacheCollection.PlayerCache, new DalvueClient());
        _match.RunUntil(() => Here.IsLoaded);
        ReferencesSceneGameplay.BindHud(MatchType.Client, Here.Holders, () => _unloads++);
        _match.RunUntil(() => Here.IsRunning && Here.HasHero);
        _match.Server.Do(Here.Calm);
        _match.Run(0.5);
    }

    private static TestWorld World => WorldHandle.Resident;

    public void Dispose() => _match.Dispose();

    [Fact]
    public void QuickLevelUpsEachTakeOnePerkAndShowOneIcon()
    {
        for (var i = 0; i < 2; i++)
        {
            _match.Server.Do(() => Here.Referee.PlayersPoolManager.GetPlayers()[0].Require<StoreSkillController>().GainLevelsToUpgrade());
            // No longer than the link's delay of 60 ms, so the second level-up comes before the
            // client can have answered the first.
            _match.Run(0.06);
        }

        _match.Run(6);

        // Two level-ups and the pick that the match itself grants make three.
        Assert.Equal(3, Here.Holders.MainPlayerHolder.StoreSkillHolder.SkillsEarnedCount);
        Assert.Equal(3, World.FindUi("Perks/Preview").Require<StoreSkillView>().OwnedSkills.Count);
    }

    [Fact]
    public void TheBarsFollowTheServerAndTheResultWeighsBothTeamsTrophies()
    {
        // Worked out on the server before anything is destroyed, as a loss for the player's side.
        var expected = _match.Server.Get(() => MetagameUtil.GetDeltaTrophies(
            Here.Referee.PlayersCollection.AverageMatchCharTrophies(true, TeamType.Team2),
            Here.Referee.PlayersCollection.AverageMatchCharTrophies(true, TeamType.Team1),
            isWinner: false));

        _match.Server.Do(() => DestroyOwn<TowerController>());
        // Only the hero counts as a kill, so the counter below reads 1 although the towers fell
        // too.
        _match.Server.Do(() => DestroyOwn<PlayerController>());
        _match.Run(1);
        Assert.Equal(0.5f, World.FindUi("Own/Tower").Require<Image>().Alpha);
        Assert.Equal("1", World.FindUi("EnemyKills/Count").Require<Label>().Text);
        Assert.NotNull(World.FindUi("RedFeed/Row1/Killer").Require<Image>().Sprite);
        _match.Server.Do(() => DestroyOwn<NexusController>());

        // Long enough for the server to hang up, which is no error any more.
        _match.Run(12);
        // A gain is displayed with a plus sign, which the plain number below lacks, so the
        // comparison relies on a loss.
        Assert.True(expected < 0);
        Assert.Equal($"{expected}", World.FindUi("Trophies/Change").Require<Label>().Text);
        Assert.False(World.Shows("Dialog"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALostServerShowsADialogThatLeadsOutEitherWay(bool byEscape)
    {
        _match.Server.Do(() => GameCore.Instance.Server!.StopServer());
        _match.RunUntil(() => World.Shows("Dialog"));
        _match.Run(0.5);
        Assert.Contains("The connection to the match was lost.", World.VisibleTexts());

        if (byEscape)
            World.PressKey(Key.Escape);
        else
            World.Tap("ButtonA");
        World.Run(0.5);

        // Whichever way the dialog is closed, the unload callback must run exactly once.
        Assert.Equal(1, _unloads);
        Assert.False(World.Shows("Dialog"));
    }

    /// <summary>On the server: the bot strikes down the player's units of one kind.</summary>
    private static void DestroyOwn<T>()
        where T : Component, ITargetable
    {
        // Naming a bot as the attacker credits the kills to the enemy, which the kill counter and
        // the red feed depend on.
        var bot = Here.Referee.PlayersCollection.BotsInGame[0];
        foreach (var unit in Here.All<T>().Where(unit => unit.TeamId == (byte)TeamType.Team1))
            unit.Entity.Require<HealthController>().TakeDamage(short.MaxValue, bot, ChangeHealthOrigin.Player);
    }
}
